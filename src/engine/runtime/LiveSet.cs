namespace Quillo.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what was removed before its turn and leaves
/// what was added for the next walk. Nothing allocates once the set has reached its size.
/// </summary>
public sealed class LiveSet<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
        {
            slots[slot] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= Count * 2)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } item)
            {
                slotOf[item] = kept;
                slots[kept++] = item;
            }
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(LiveSet<T> set) : IDisposable
    {
        private readonly int end = set.slots.Count;
        private int index = -1;

        public readonly T Current => set.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (set.slots[index] is not null)
                {
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set.walks--;
    }
}
