namespace Quillo.Common;

/// <summary>Downloads one sheet of a hosted spreadsheet as comma-separated text, split into rows of cells.</summary>
public static class SpreadSheetUtility
{
    /// <summary>The document's address at the service, or null when the service is not set.</summary>
    public static string? DocumentAddress(string spreadSheetID) =>
        SheetService.Address is { } service ? service.ToString().TrimEnd('/') + "/spreadsheets/d/" + spreadSheetID : null;

    /// <summary>The rows of the sheet, first line first; null when the download or its reading failed, which is logged.</summary>
    public static async Task<List<string[]>?> LoadCSVDatasAsync(string spreadSheetID, string sheetName)
    {
        try
        {
            var document = DocumentAddress(spreadSheetID)
                ?? throw new InvalidOperationException($"{SheetService.Setting} holds no http or https address.");
            var download = await SheetService.Client.Get(document + "/gviz/tq?tqx=out:csv&sheet=" + sheetName);
            if (!download.IsSuccess)
            {
                Log.Error($"[SpreadSheetUtility] {download.Error}");
                return null;
            }

            var rows = CSVReader.LoadCSVRevice(download.Text);
            foreach (var row in rows)
            {
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] = Unquote(row[i]);
                }
            }

            return rows;
        }
        catch (Exception exception)
        {
            Log.Error($"[SpreadSheetUtility] {exception}");
            return null;
        }
    }

    /// <summary>Takes off the quotes around a cell, and turns each doubled quote inside it into one.</summary>
    public static string Unquote(string cell)
    {
        if (!cell.StartsWith('"'))
        {
            return cell;
        }

        var inner = cell.Length >= 2 && cell.EndsWith('"') ? cell[1..^1] : cell[1..];
        return inner.Replace("\"\"", "\"");
    }
}
