namespace Quillo.Engine;

/// <summary>Everything outside the application that a run depends on, handed in by whoever starts it.</summary>
public sealed record Platform
{
    public static Platform Current { get; internal set; } = new() { DataFolder = "" };

    /// <summary>The folder that persists from run to run.</summary>
    public required string DataFolder { get; init; }

    public IFileSystem Files { get; init; } = new LocalFileSystem();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether saving and copying wait for the disk on a thread of their own, so that a slow disk holds no picture;
    /// without it they take turns with the frames.
    /// </summary>
    public bool HasDiskThread { get; init; }

    /// <summary>The source behind <see cref="Rng"/>.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Looks up a setting that differs by machine; null when it is not set.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    public Action<LogEntry> LogSink { get; init; } = _ => { };

    public IClipboard Clipboard { get; init; } = new PrivateClipboard();

    public IVibrator Vibrator { get; init; } = new RecordingVibrator();

    public IReviewService Reviews { get; init; } = new LocalReviewService();

    /// <summary>Null where nothing can be shown outside the application's own window.</summary>
    public INotifier? Notifier { get; init; }

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
}
