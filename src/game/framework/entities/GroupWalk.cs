namespace Quillo;

/// <summary>
/// A <c>foreach</c> over the live views of a chunk that allocates nothing and lets entities come and go meanwhile.
/// </summary>
public struct GroupWalk<T>(List<ComponentGroup> views, int slotLimit) where T : ComponentGroup
{
    private int slot = -1;

    public readonly T Current => (T)views[slot];

    public readonly GroupWalk<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++slot < Math.Min(slotLimit, views.Count))
        {
            if (views[slot].isActivated)
            {
                return true;
            }
        }

        return false;
    }
}
