namespace Quillo.Assets;

/// <summary>A region with a level top and faceted sides: the land, a lawn, one step of a cliff.</summary>
/// <remarks>
/// The region is tested at points one unit apart, and its edge drawn between those inside and those outside.
/// Whatever is uneven depends on those points alone, so neighbouring patches always meet.
/// </remarks>
/// <param name="contains">Whether a place belongs to the region.</param>
/// <param name="topColor">The colour of the top at a place.</param>
/// <param name="courses">From the top's edge down.</param>
internal sealed class Plateau(Func<Vector2, bool> contains, Func<Vector2, Color> topColor, params Course[] courses)
{
    private const float PointJitter = 0.14f;
    private const float FacetTint = 0.006f;

    /// <summary>Clockwise, seen from above.</summary>
    private static readonly Int2[] SquareCorners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly Dictionary<Int2, bool> inside = [];

    /// <summary>The edge is moved to where the region really ends, which turns its corners into curves.</summary>
    public bool IsRounded { get; init; }

    /// <summary>
    /// Each side keeps to the cells of the terrain that its region fills, so that it stands no further out than what
    /// blocks the way there.
    /// </summary>
    public bool KeepsToCells { get; init; }

    public float Height => courses[0].Height;

    public static Vector2 PlaceOf(Int2 point) => new(point.X + 0.5f, point.Y + 0.5f);

    public static Int2[] CornersOf(Int2 square) => Array.ConvertAll(SquareCorners, corner => square + corner);

    public bool Fills(Int2 square) => Array.TrueForAll(CornersOf(square), Has);

    /// <summary>Adds the region's share of the square whose south-western point is given.</summary>
    public void Build(Int2 square, Model model)
    {
        var corners = CornersOf(square);
        var outline = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (point, next) = (corners[i], corners[(i + 1) % corners.Length]);
            if (Has(point))
            {
                outline.Add(Jittered(point).AtHeight(Height));
            }
            if (Has(point) != Has(next))
            {
                outline.Add(Has(point) ? Crossing((point, next), 0) : Crossing((next, point), 0));
            }
            if (Has(point) && !Has(next))
            {
                BuildSide(model, (point, next), NextEntry(corners, i));
            }
        }

        var tint = 1f + Dice.At(square.X, square.Y).Around(FacetTint);
        model.Face([.. outline.Select(place => new Vertex(place, Vector3.Up, topColor(place.XZ()).Shade(tint)))]);
    }

    private static Vector2 Jittered(Int2 point)
    {
        var dice = Dice.At(point.X, point.Y);
        return PlaceOf(point) + new Vector2(dice.Around(1f), dice.Around(1f)) * PointJitter;
    }

    private bool Has(Int2 point) =>
        inside.TryGetValue(point, out var known) ? known : inside[point] = contains(Jittered(point));

    /// <summary>Where the square's rim, having left the region after one corner, comes back into it.</summary>
    private (Int2 Inner, Int2 Outer) NextEntry(Int2[] corners, int leftAfter)
    {
        var outer = leftAfter + 1;
        while (!Has(corners[(outer + 1) % corners.Length]))
        {
            outer++;
        }
        return (corners[(outer + 1) % corners.Length], corners[outer % corners.Length]);
    }

    private Vector3 Crossing((Int2 Inner, Int2 Outer) edge, int level)
    {
        var (course, middle) = (courses[level], edge.Inner + edge.Outer);
        var dice = Dice.At(middle.X, middle.Y, level + 1);
        var reach = course.Reach + dice.Around(course.Roughness) + (IsRounded ? TrueReach(edge) - 0.5f : 0f);
        var height = course.Height + (level == 0 ? 0f : dice.Around(course.Roughness));
        var place = Vector2.Lerp(Jittered(edge.Inner), Jittered(edge.Outer), reach);
        return (KeepsToCells ? WithinCellOf(edge.Inner, place) : place).AtHeight(height);
    }

    private static Vector2 WithinCellOf(Int2 point, Vector2 place)
    {
        var cell = TerrainMap.CentreOf(TerrainMap.CellAt(PlaceOf(point)));
        var half = new Vector2(TerrainMap.CellSize / 2f);
        return Vector2.Clamp(place, cell - half, cell + half);
    }

    private float TrueReach((Int2 Inner, Int2 Outer) edge)
    {
        var reach = 0.5f;
        for (var step = 0.25f; step > 0.02f; step /= 2f)
        {
            reach += contains(Vector2.Lerp(Jittered(edge.Inner), Jittered(edge.Outer), reach)) ? step : -step;
        }

        // Leaves room for the courses on either side.
        return Math.Clamp(reach, 0.2f, 0.9f);
    }

    private void BuildSide(Model model, (Int2, Int2) from, (Int2, Int2) to)
    {
        for (var level = 1; level < courses.Length; level++)
        {
            var (upperFrom, lowerTo) = (Crossing(from, level - 1), Crossing(to, level));
            model.Face(courses[level].Paint, upperFrom, Crossing(from, level), lowerTo)
                .Face(courses[level].Paint, upperFrom, lowerTo, Crossing(to, level - 1));
        }
    }
}
