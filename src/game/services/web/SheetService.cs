namespace Quillo;

/// <summary>The spreadsheet service that sheets are downloaded from, and the client that downloads go through.</summary>
public static class SheetService
{
    /// <summary>The setting that holds the service's base address, its scheme and host; empty means none.</summary>
    public const string Setting = "QUILLO_SHEET_SERVICE";

    private static readonly PerRun<IWebGet> client = new(() => new HttpWebGet());

    /// <summary>What downloads go through; a test hands in its own.</summary>
    public static IWebGet Client
    {
        get => client.Value;
        set => client.Value = value;
    }

    /// <summary>The service's address, when the setting holds an http or https address.</summary>
    public static Uri? Address =>
        Uri.TryCreate(Platform.Current.Setting(Setting) ?? "", UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            ? address
            : null;
}
