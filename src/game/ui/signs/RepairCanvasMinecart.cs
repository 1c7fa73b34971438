/// <summary>A cart's repair sign, which first asks for the rails to be cleared.</summary>
public sealed class RepairCanvasMinecart : RepairCanvas
{
    public required SceneObject cleanUpRailsText;

    protected override SceneObject Notice => cleanUpRailsText;

    public void ShowUIClearUpRailsText() => ShowUINotice();

    protected override void OnCreate()
    {
        base.OnCreate();
        cleanUpRailsText.SetActive(false);
    }
}
