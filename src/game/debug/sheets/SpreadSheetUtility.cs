namespace Quillo.Common;

/// <summary>Downloads one sheet of a hosted spreadsheet as comma-separated text, split into rows of cells.</summary>
public static class SpreadSheetUtility
{
    /// <summary>The setting that holds the service's base address, its scheme and host; empty means none.</summary>
    public const string ServiceSetting = "QUILLO_SHEET_SERVICE";

    /// <summary>Seconds that a download may take before it counts as failed.</summary>
    public const float TimeoutSeconds = 10;

    /// <summary>The service's address, when the setting holds an http or https address.</summary>
    public static Uri? ServiceAddress =>
        Uri.TryCreate(Platform.Current.Setting(ServiceSetting) ?? "", UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            ? address
            : null;

    /// <summary>The document's address at the service, or null when the service is not set.</summary>
    public static string? DocumentAddress(string spreadSheetID) =>
        ServiceAddress is { } service ? service.ToString().TrimEnd('/') + "/spreadsheets/d/" + spreadSheetID : null;

    /// <summary>The rows of the sheet, first line first; null when the download or its reading failed, which is logged.</summary>
    public static async Task<List<string[]>?> LoadCSVDatasAsync(string spreadSheetID, string sheetName)
    {
        try
        {
            string document = DocumentAddress(spreadSheetID)
                ?? throw new InvalidOperationException($"{ServiceSetting} holds no http or https address.");
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(TimeoutSeconds) };
            using var response = await client.GetAsync(document + "/gviz/tq?tqx=out:csv&sheet=" + sheetName);
            response.EnsureSuccessStatusCode();
            var rows = CSVReader.LoadCSVRevice(await response.Content.ReadAsStringAsync());
            foreach (var row in rows)
            {
                for (int i = 0; i < row.Length; i++)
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

        string inner = cell.Length >= 2 && cell.EndsWith('"') ? cell[1..^1] : cell[1..];
        return inner.Replace("\"\"", "\"");
    }
}
