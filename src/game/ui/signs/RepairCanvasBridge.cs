/// <summary>A bridge's repair sign, which from afar shows only a label.</summary>
public sealed class RepairCanvasBridge : RepairCanvas
{
    public required SceneObject labelOnlyPanel;

    public void ShowUILabelOnly()
    {
        ShowUIDisabled();
        labelOnlyPanel.SetActive(true);
    }

    public override void ShowUIPreStart(Action onStartRepairButtonClicked)
    {
        base.ShowUIPreStart(onStartRepairButtonClicked);
        labelOnlyPanel.SetActive(false);
    }

    public override void ShowUIRepairing(RepairUIData data, Action onRewardButtonClicked, Action onTokenButtonClicked)
    {
        base.ShowUIRepairing(data, onRewardButtonClicked, onTokenButtonClicked);
        labelOnlyPanel.SetActive(false);
    }

    public override void ShowUIRepaired(RepairUIData data)
    {
        base.ShowUIRepaired(data);
        labelOnlyPanel.SetActive(false);
    }
}
