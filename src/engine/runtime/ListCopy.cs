using System.Buffers;

namespace Quillo.Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
public readonly ref struct ListCopy<T>
{
    private readonly T[] rented;

    public ListCopy(List<T> list)
    {
        rented = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(rented);
        Items = rented.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(rented, clearArray: true);
}
