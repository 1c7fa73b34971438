namespace Quillo;

/// <summary>Log lines meant for authoring tools, which the running game discards.</summary>
public static class EditorLog
{
    public static void Message(object? message) { }

    public static void Warning(object? message) { }

    public static void Error(object? message) { }
}
