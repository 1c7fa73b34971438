/// <summary>The skin tab of the ability window, which has nothing in it yet.</summary>
public sealed class SkinPanel : APanel
{
    public required Animator animator;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ShortHideDelay;

    private UiGroup CanvasGroup => UiGroup.Of(SceneObject);

    public void ShowUI()
    {
        if (TryShow())
        {
            (CanvasGroup.BlocksPointer, CanvasGroup.Interactable) = (true, true);
        }
    }

    public void HideUI()
    {
        if (TryHide())
        {
            (CanvasGroup.BlocksPointer, CanvasGroup.Interactable) = (false, false);
        }
    }
}
