/// <summary>The HUD button and the window through which the player takes presents.</summary>
public sealed partial class OperatorPresentCanvas : Behaviour
{
    public required Button presentButton;
    public required OperatorPresentPanel panel;

    /// <summary>Offers these presents; a later call replaces them.</summary>
    /// <param name="onGet">Applies the presents.</param>
    public void ShowButton(
        List<OperatorPresentUIData> presents, Action onShown, Action onGet, Action onHidden, Action onSound)
    {
        presentButton.SetListener(() =>
        {
            onShown();
            onSound();
            presentButton.PlayClick();
            panel.ShowUI(presents, () =>
            {
                onGet();
                onSound();
                HideButton();
            }, onHidden);
        });
        presentButton.SceneObject.SetActive(true);
    }

    public void HideButton() => presentButton.SceneObject.SetActive(false);

    public void HidePanel() => panel.HideUI();
}
