/// <summary>Hands the toasts that any system asks for to the one toast view.</summary>
public sealed class PopUpUISystem : AUISystem<PopUpUIComponent>
{
    protected override bool KeepsFirstView => true;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowPopUpUI += ShowUI;
    }

    private void ShowUI(PopUpCanvas.Parameter toast) => component?.canvas.ShowUI(toast);
}
