namespace SheetReading;

/// <summary>Where the spreadsheet lives: the address under which the document is opened for editing.</summary>
public sealed class SheetReaderSettings
{
    public string url = "";

    public string URL => url;

    public IEnumerator DownloadSheet(Action<Sheet> onDownloaded, Action? onFailed) =>
        SheetReader.DownloadCSV(url, onDownloaded, onFailed);
}
