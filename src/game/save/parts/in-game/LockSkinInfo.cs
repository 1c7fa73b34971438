namespace Quillo.Core;

/// <summary>Whether one skin is unlocked, and what unlocking it takes.</summary>
public sealed class LockSkinInfo : ASaveRecord
{
    public string? id;
    public bool isUnLock;
    public int requireAmount;

    public LockSkinInfo() { }

    public LockSkinInfo(string? id, bool isUnLock, int requireAmount)
    {
        this.id = id;
        this.isUnLock = isUnLock;
        this.requireAmount = requireAmount;
    }

    protected override object ComparedValues => (id, isUnLock, requireAmount);
}
