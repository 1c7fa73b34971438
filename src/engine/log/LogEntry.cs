namespace Quillo.Engine;

/// <summary>One line of the log. Plain lines and warnings have an empty stack trace.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogType Type)
{
    public bool IsFault => Type >= LogType.Assertion;

    public override string ToString() => IsFault ? $"{Type}: {Message}\n{StackTrace}" : $"{Type}: {Message}";
}
