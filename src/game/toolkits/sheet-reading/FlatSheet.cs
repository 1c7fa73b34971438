namespace SheetReading;

/// <summary>
/// The cells below a sheet's header line by position: x the column, y the line counted from the first below the header.
/// </summary>
public sealed class FlatSheet
{
    private readonly Dictionary<Int2, string> cells = [];

    public FlatSheet(Sheet sheet)
    {
        for (var r = 1; r < sheet.rows.Count; r++)
        {
            var cols = sheet.rows[r].cols;
            for (var c = 0; c < cols.Count; c++)
            {
                cells[new Int2(c, r - 1)] = cols[c];
            }
        }
    }

    /// <summary>Only the cells present; lines may differ in length.</summary>
    public IReadOnlyDictionary<Int2, string> Cells => cells;
}
