namespace Quillo.Engine;

/// <summary>Lists shapes by the squares of ground they cover, so that a search costs what its area holds.</summary>
internal sealed class ShapeGrid
{
    private const float SquareSize = 4;

    private readonly Dictionary<Int2, List<Shape>> squares = [];
    private readonly List<Shape> found = [];

    public void Place(Shape shape)
    {
        var range = SquaresOf(shape.Volume.Bounds);
        if (range != shape.Squares)
        {
            Remove(shape);
            shape.Squares = range;
            Visit(range, shape, static (square, _, shape) => square.Add(shape));
        }
    }

    public void Remove(Shape shape)
    {
        if (shape.Squares is { } range)
        {
            Visit(range, shape, static (square, _, shape) => square.Remove(shape));
            shape.Squares = null;
        }
    }

    /// <summary>The shapes that may reach into an area, each once. The list is reused by the next search.</summary>
    public List<Shape> Near(in Bounds area)
    {
        found.Clear();
        var range = SquaresOf(area);
        Visit(range, (found, range.Min), static (square, at, search) =>
        {
            foreach (var shape in square)
            {
                // A shape over several squares is taken in the first one that it shares with the search.
                var first = shape.Squares.GetValueOrDefault().Min;
                if (at.X == Math.Max(first.X, search.Min.X) && at.Y == Math.Max(first.Y, search.Min.Y))
                {
                    search.found.Add(shape);
                }
            }
        });
        return found;
    }

    private static (Int2 Min, Int2 Max) SquaresOf(in Bounds area) => (SquareOf(area.Min), SquareOf(area.Max));

    private static Int2 SquareOf(Vector3 point) =>
        new((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));

    private void Visit<T>((Int2 Min, Int2 Max) range, T state, Action<List<Shape>, Int2, T> visit)
    {
        for (var y = range.Min.Y; y <= range.Max.Y; y++)
        {
            for (var x = range.Min.X; x <= range.Max.X; x++)
            {
                if (!squares.TryGetValue((x, y), out var square))
                {
                    squares[(x, y)] = square = [];
                }

                visit(square, (x, y), state);
            }
        }
    }
}
