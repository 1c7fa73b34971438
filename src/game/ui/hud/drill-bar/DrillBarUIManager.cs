/// <summary>Builds the drill bar for the current floor, and shows it from the fuel tank's first report on.</summary>
public sealed class DrillBarUIManager : AUISystem<DrillBarUIManagerComponent>
{
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onChangeDrillBarAmount += ChangeAmount;
    }

    protected override void OnBound(DrillBarUIManagerComponent view) => SetupCanvas(view.canvas);

    private void SetupCanvas(DrillBarCanvas canvas)
    {
        var floor = gameEvent.getCurrentFloorDefinition();
        var thresholds = floor.GiftThreshold.Gifts.Select(gift => gift.GetThresholdCount(floor.CoalNorma));
        canvas.SetupUI(thresholds, floor.CoalNorma, gameEvent.getNextFloorDefinition().Icon);
        canvas.HideUI();
    }

    private void ChangeAmount(int current, int max, int totalDeliveredCount)
    {
        component?.canvas.ShowUI();
        component?.canvas.UpdateUI(current, max, totalDeliveredCount);
    }
}
