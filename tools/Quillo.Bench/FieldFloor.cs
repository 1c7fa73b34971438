using System.Text;

namespace Quillo.Bench;

/// <summary>
/// A floor made to measure: the camp along the top, a cart line down the west side, and stones on every other cell
/// of every other row, open all round so that every stone can be reached.
/// </summary>
public static class FieldFloor
{
    /// <summary>Close to the cells of the campaign's busiest floor.</summary>
    public static readonly (int Width, int Height) Size = (24, 30);

    private const string Stones = "o1rO2o1r3";
    private const int FieldTop = 8;

    /// <param name="scale">Each side is so many times as long, and the floor has its square times the cells.</param>
    public static FloorPlan Plan(int scale = 1)
    {
        var (width, height) = (Size.Width * scale, Size.Height * scale);
        var rows = new StringBuilder();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                rows.Append(CellAt(x, y, width, height));
            }

            rows.Append('\n');
        }

        return new FloorPlan($"Field x{scale}", Quota: 100_000, new(rows.ToString().TrimEnd()));
    }

    private static char CellAt(int x, int y, int width, int height)
    {
        if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
        {
            return '#';
        }

        var camp = (y, x) switch
        {
            (2, 3) => 'L',
            (2, 7) => 'D',
            (2, 11) => 'H',
            (5, 3) => 'U',
            (5, 11) => 'X',
            (5, 14) => '?',
            (6, 7) => 'P',
            _ => (char?)null,
        };
        if (camp is { } place)
        {
            return place;
        }

        // The cart line: its start below the camp, its goal at the far end of the field.
        if (x == 1 && y >= 6)
        {
            return y == 6 ? 'S' : y == height - 2 ? 'G' : '=';
        }

        var isStone = y >= FieldTop && y < height - 2 && x >= 3 && x < width - 2 && x % 2 == 1 && y % 2 == 0;
        return isStone ? Stones[(x / 2 + y / 2) % Stones.Length] : '.';
    }
}
