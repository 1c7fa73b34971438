using System.Diagnostics;

namespace Quillo.Engine;

/// <summary>The application's log: every line goes to the platform's sink, then to the listeners.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> listeners = new(() => null);
    private static bool isNotifying;

    [ThreadStatic]
    private static Action<Action>? handOver;

    /// <summary>Raised inside the logging call. What a listener logs itself reaches only the sink.</summary>
    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(object? message) => Write(message, "", LogType.Log);

    public static void Warning(object? message) => Write(message, "", LogType.Warning);

    public static void Assertion(object? message) => Write(message, new StackTrace(1).ToString(), LogType.Assertion);

    public static void Error(object? message) => Write(message, new StackTrace(1).ToString(), LogType.Error);

    public static void Exception(Exception exception)
    {
        var trace = exception.InnerException is { } cause
            ? $"{cause}\n{exception.StackTrace}"
            : exception.StackTrace ?? "";
        Write($"{exception.GetType().Name}: {exception.Message}", trace, LogType.Exception);
    }

    /// <summary>Calls into the application and logs what it throws, so that the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? call) => Guard(call, static call => call?.Invoke());

    /// <summary>
    /// Lets what this thread logs reach the sink and the listeners through the frame loop, whose they are: the thread
    /// that waits for the disk hands each entry over, and the loop writes it in its next frame.
    /// </summary>
    internal static void HandOverFromThisThread(Action<Action> post) => handOver = post;

    private static void Write(object? message, string stackTrace, LogType type)
    {
        var entry = new LogEntry(message?.ToString() ?? "Null", stackTrace, type);
        if (handOver is { } post)
        {
            post(() => Write(entry));
            return;
        }

        Write(entry);
    }

    private static void Write(LogEntry entry)
    {
        Platform.Current.LogSink(entry);
        if (isNotifying)
        {
            return;
        }

        isNotifying = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners.Value))
        {
            Guard(entry, listener);
        }

        isNotifying = false;
    }
}
