using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Long enough for a busy machine without a graphics card.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process = new();
    private readonly Task<string> errors;

    /// <param name="settings">More settings, or others in place of the usual ones.</param>
    public RunningGame(string? display, string dataFolder, IReadOnlyDictionary<string, string>? settings = null)
    {
        process.StartInfo = new("dotnet", [Path.Combine(AppContext.BaseDirectory, "QuilloMine.dll")])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["QUILLO_DATA_DIR"] = dataFolder,
                ["QUILLO_WINDOW_HEIGHT"] = $"{VirtualScreen.Height}",
            },
        };
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
        {
            process.StartInfo.Environment[name] = value;
        }

        process.Start();
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    public void Signal(string signal) => Signals.Send(process, signal);

    /// <summary>Waits for the end, and gives the exit code and the game's own lines of complaint.</summary>
    public (int ExitCode, string[] Errors) Outcome()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        var lines = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // The system's sound library grumbles by itself on a machine without speakers.
        return (process.ExitCode, [.. lines.Where(line => !line.StartsWith("ALSA lib", StringComparison.Ordinal))]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
