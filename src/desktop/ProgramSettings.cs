using System.Globalization;

namespace Quillo.Desktop;

/// <summary>
/// The settings that the program itself reads, checked before the window opens: one that the game could not run with
/// stops the start with a word on what it must be, and one that can be mended is mended, with a word on how.
/// </summary>
internal sealed class ProgramSettings
{
    public const string DataFolderSetting = "QUILLO_DATA_DIR";
    public const string WindowHeightSetting = "QUILLO_WINDOW_HEIGHT";

    private ProgramSettings(string? dataFolder, int? windowHeight)
    {
        DataFolder = dataFolder;
        WindowHeight = windowHeight;
    }

    /// <summary>The player's choice of data folder; none means the usual place.</summary>
    public string? DataFolder { get; }

    /// <summary>In pixels, at least the window's smallest height; none opens at a size that fits the monitor.</summary>
    public int? WindowHeight { get; }

    /// <param name="setting">A setting's value by its name; none when it is not set.</param>
    /// <param name="warn">Told, in a line for the player, of each setting that was mended.</param>
    /// <exception cref="StartUpException">A setting that the game cannot run with.</exception>
    public static ProgramSettings Read(Func<string, string?> setting, Action<string> warn)
    {
        // The key is needed only when a new player id is made, deep into the start, where a fault would leave the
        // loading screen standing for good.
        if (setting(AESTool.KeySetting) is var key && !AESTool.TakesKey(key))
        {
            throw new StartUpException(
                $"{GameWindow.Title} cannot start: {AESTool.KeySetting} must be {AESTool.KeyRule}, or empty for the "
                + $"built-in key, but it has {key!.Length} characters{(key.All(char.IsAsciiDigit) ? "" : ", not all digits")}.");
        }

        return new ProgramSettings(setting(DataFolderSetting), CheckedHeight(setting(WindowHeightSetting), warn));
    }

    private static int? CheckedHeight(string? setting, Action<string> warn)
    {
        if (string.IsNullOrWhiteSpace(setting))
        {
            return null;
        }

        if (!int.TryParse(setting, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite
            | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out var pixels))
        {
            warn($"{WindowHeightSetting} is \"{setting}\", not a whole number of pixels: the window opens at the height that fits the monitor.");
            return null;
        }

        if (pixels < GameWindow.SmallestHeight)
        {
            warn($"{WindowHeightSetting} is {pixels}, below the smallest height of {GameWindow.SmallestHeight} pixels: the window opens {GameWindow.SmallestHeight} pixels high.");
            return GameWindow.SmallestHeight;
        }

        return pixels;
    }
}
