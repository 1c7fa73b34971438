/*
 * Add and Reorder only mark the list as unsorted, and the next read of Sorted sorts it. Removal
 * keeps the order, so it sets no mark.
 */
using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>The active canvases, sorted again only after one has come or changed its order.</summary>
internal sealed class CanvasList
{
    private static readonly Comparison<Canvas> BackToFront = (a, b) => KeyOf(a).CompareTo(KeyOf(b));

    private readonly List<Canvas> canvases = [];
    private bool isSorted = true;
    private int serial;

    public ReadOnlySpan<Canvas> Sorted
    {
        get
        {
            if (!isSorted)
            {
                canvases.Sort(BackToFront);
                isSorted = true;
            }

            // This is a view of the list's own storage, so no canvas may be added or removed while
            // a caller walks it.
            return CollectionsMarshal.AsSpan(canvases);
        }
    }

    public int NextSerial() => serial++;

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        Reorder();
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Reorder() => isSorted = false;

    /// <summary>
    /// False sorts before true: World (false, false), FacingCamera (false, true), Overlay (true,
    /// true). The serial settles ties, since List.Sort is not stable.
    /// </summary>
    private static (bool, bool, int, int) KeyOf(Canvas canvas) =>
        (canvas.Space == CanvasSpace.Overlay, canvas.Space != CanvasSpace.World, canvas.SortingOrder, canvas.Serial);
}
