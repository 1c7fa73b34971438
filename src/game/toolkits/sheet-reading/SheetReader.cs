namespace SheetReading;

/// <summary>
/// Downloads one sheet of an online spreadsheet as comma-separated text and reads it into rows of cells. There is no
/// quoting: every comma separates cells.
/// </summary>
public static class SheetReader
{
    public const string SPREADSHEET_ID = "[ID]";
    public const string SHEET_ID = "[GID]";

    private const string SheetMarker = "#gid=";

    public static string CSV_URL_TEMPLATE =>
        (Platform.Current.Setting(SheetService.Setting) ?? "").TrimEnd('/')
        + $"/spreadsheets/d/{SPREADSHEET_ID}/export?format=csv&id={SPREADSHEET_ID}&gid={SHEET_ID}";

    /// <summary>The export address of the document and sheet that an editing address names.</summary>
    public static string ToCSVURL(string url)
    {
        var id = StringUtility.Extract(url, "/d/", "/edit");
        var at = url.IndexOf(SheetMarker, StringComparison.Ordinal);
        var sheetId = at < 0 ? "0" : url[(at + SheetMarker.Length)..];
        return CSV_URL_TEMPLATE.Replace(SPREADSHEET_ID, id, StringComparison.Ordinal)
            .Replace(SHEET_ID, sheetId, StringComparison.Ordinal);
    }

    /// <summary>A row for every line, even an empty last one, and a trimmed cell for every comma-separated piece.</summary>
    public static Sheet CSVToSheet(string csv) =>
        new([.. csv.Split('\n').Select(line => new Row([.. line.Split(',').Select(cell => cell.Trim())]))]);

    /// <summary>A routine that downloads the sheet, every time anew, and hands it on or reports the failure.</summary>
    public static IEnumerator DownloadCSV(string url, Action<Sheet> onDownloaded, Action? onFailed)
    {
        var address = ToCSVURL(url);
        var request = SheetService.Client.Get(address);
        yield return request;

        var result = request.Result;
        if (result.IsSuccess)
        {
            onDownloaded(CSVToSheet(result.Text));
            yield break;
        }

        Log.Error($"Error downloading from {address} :\n{result.Error}");
        onFailed?.Invoke();
    }
}
