/// <summary>The version label of the settings panel.</summary>
public sealed class GameVersionInfo
{
    public string VersionDisplayName { get; set; } = "";

    /// <summary>Stamps the label with the application's version and the current hour.</summary>
    public void UpdateVersionDisplayName()
    {
        var (version, now) = (Application.Current.Version, Clock.Now);
        VersionDisplayName = $"v{version}-{now.Year % 100:D2}{now.Month:D2}-{now.Day:D2}{now.Hour:D2}";
        Log.Info("Updated VersionDisplayName: " + VersionDisplayName);
    }
}
