namespace Quillo.Core;

/// <summary>How many repairs have been started; the sum picks the next repair's duration.</summary>
public sealed class RepairSaveData : ASaveRecord
{
    public int bridgeCount;
    public int minecartCount;

    protected override object ComparedValues => (bridgeCount, minecartCount);
}
