namespace Quillo.Debugger;

/// <summary>How debug mode is entered. The key and the sheet are local settings: empty keeps debug mode locked.</summary>
public sealed class DebugSettings
{
    /// <summary>The setting that holds the private key, in the XML form of an RSA key with its private parts.</summary>
    public const string PrivateKeySetting = "QUILLO_DEBUG_KEY";

    /// <summary>The setting that holds the id of the spreadsheet with the password cell.</summary>
    public const string SheetIdSetting = "QUILLO_DEBUG_SHEET";

    public const string DEBUGSYSTEM_LOGINPASS_SHEETNAME = "sheet";
    public const string LOGCODE_DEBUGMODE_START = "DEBUGMODE START";

    public required Template<DebugUI> debugUIPrefab;

    /// <summary>Seconds for which every hold target must be held before the password panel opens.</summary>
    public float debugModeEntryHoldTime = 3;

    public string DEBUGSYSTEM_LOGINPASS_SHEETID = "";

    public string PRIVATE_KEY = "";

    /// <summary>The settings' values as this machine has them.</summary>
    public static DebugSettings FromSettings(Template<DebugUI> overlay, float holdTime) => new()
    {
        debugUIPrefab = overlay,
        debugModeEntryHoldTime = holdTime,
        DEBUGSYSTEM_LOGINPASS_SHEETID = Platform.Current.Setting(SheetIdSetting) ?? "",
        PRIVATE_KEY = Platform.Current.Setting(PrivateKeySetting) ?? "",
    };
}
