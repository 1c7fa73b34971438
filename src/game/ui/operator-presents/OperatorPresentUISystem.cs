using static OperatorPresentCanvas;

/// <summary>Offers the operator's waiting presents on the HUD, and has them applied when the player takes them.</summary>
public sealed class OperatorPresentUISystem : AUISystem<OperatorPresentUIComponent>
{
    protected override bool KeepsFirstView => true;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowOperatorPresentButton += ShowPresentButton;
        gameEvent.onHideOperatorPresentPanel += HidePresentPanel;
    }

    protected override void OnBound(OperatorPresentUIComponent view) => view.canvas.HideButton();

    private void ShowPresentButton(List<OperatorPresentUIData> presents) =>
        component?.canvas.ShowButton(presents, OnPanelShown, () => ApplyRewards(presents), OnPanelHidden, PlayClickSE);

    /// <summary>Another panel opens: the window closes and its presents wait for the next opening.</summary>
    private void HidePresentPanel() => component?.canvas.HidePanel();

    private void OnPanelShown()
    {
        gameEvent.onHideAllUIPanels?.Invoke();
        gameEvent.onChangePlayable?.Invoke(false);
    }

    private void OnPanelHidden() => gameEvent.onChangePlayable?.Invoke(true);

    private void PlayClickSE() => PlayOKSound();

    private void ApplyRewards(List<OperatorPresentUIData> presents) =>
        presents.ForEach(present => gameEvent.onApplyOperatorPresent?.Invoke(present.ID));
}
