namespace Quillo.Debugger;

/// <summary>Whether the hidden debug mode has been unlocked in this run.</summary>
public static class DebugMode
{
    private static readonly PerRun<bool> Unlocked = new(() => false);

    public static bool IsUnlocked
    {
        get => Unlocked.Value;
        set => Unlocked.Value = value;
    }
}
