namespace SheetReading;

/// <summary>The lines of a sheet in order, the header line first.</summary>
public sealed class Sheet(List<Row> rows)
{
    public List<Row> rows = rows;
}
