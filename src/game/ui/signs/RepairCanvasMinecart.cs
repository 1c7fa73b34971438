/// <summary>A cart's repair sign, which first asks for the rails to be cleared.</summary>
public sealed class RepairCanvasMinecart : RepairCanvas
{
    public required SceneObject cleanUpRailsText;

    protected override void OnCreate()
    {
        base.OnCreate();
        cleanUpRailsText.SetActive(false);
    }

    public void ShowUIClearUpRailsText()
    {
        ShowUIDisabled();
        cleanUpRailsText.SetActive(true);
    }

    public override void ShowUIPreStart(Action onStartRepairButtonClicked)
    {
        base.ShowUIPreStart(onStartRepairButtonClicked);
        cleanUpRailsText.SetActive(false);
    }

    public override void ShowUIRepairing(RepairUIData data, Action onRewardButtonClicked, Action onTokenButtonClicked)
    {
        base.ShowUIRepairing(data, onRewardButtonClicked, onTokenButtonClicked);
        cleanUpRailsText.SetActive(false);
    }

    public override void ShowUIRepaired(RepairUIData data)
    {
        base.ShowUIRepaired(data);
        cleanUpRailsText.SetActive(false);
    }
}
