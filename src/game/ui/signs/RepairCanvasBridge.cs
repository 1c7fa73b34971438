/// <summary>A bridge's repair sign, which from afar shows only a label.</summary>
public sealed class RepairCanvasBridge : RepairCanvas
{
    public required SceneObject labelOnlyPanel;

    protected override SceneObject Notice => labelOnlyPanel;

    public void ShowUILabelOnly() => ShowUINotice();
}
