namespace Quillo;

/// <summary>Switches for three groups of diagnostic log lines, all on at the start of a run.</summary>
public static class DebugLogSettingsProvider
{
    public const string DEBUG_SDK = "DEBUG_SDK";
    public const string DEBUG_QUILLO = "DEBUG_QUILLO";
    public const string DEBUG_TEMP = "DEBUG_TEMP";

    private static readonly PerRun<bool> Sdk = new(() => true);
    private static readonly PerRun<bool> Utilities = new(() => true);
    private static readonly PerRun<bool> Temporary = new(() => true);

    /// <summary>The ad connector's lines.</summary>
    public static bool IsDebugSDK { get => Sdk.Value; set => Sdk.Value = value; }

    /// <summary>The lines of the ad, purchase, analytics and debug utilities.</summary>
    public static bool IsDebugQuillo { get => Utilities.Value; set => Utilities.Value = value; }

    /// <summary>Warnings of the game systems.</summary>
    public static bool IsDebugTemp { get => Temporary.Value; set => Temporary.Value = value; }
}
