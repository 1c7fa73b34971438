/// <summary>A bridge, which blocks the way until it is repaired.</summary>
public sealed class BridgeComponent : ARepairSite
{
    public required RepairCanvasBridge repairCanvas;
    public bool isRepairStarted;
    public bool isRepairComplete;

    public override RepairCanvas Sign => repairCanvas;
    public override bool IsStarted { get => isRepairStarted; set => isRepairStarted = value; }
    public override bool IsRepaired { get => isRepairComplete; set => isRepairComplete = value; }
}
