namespace SheetReading;

/// <summary>One line of a sheet: its cells in column order.</summary>
public sealed class Row(List<string> cols)
{
    public List<string> cols = cols;
}
