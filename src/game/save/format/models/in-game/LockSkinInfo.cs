namespace Savedata.v6;

/// <summary>The lock of one skin, as stored.</summary>
public sealed class LockSkinInfo
{
    public string? id;
    public bool isUnLock;
    public int requireAmount;
}
