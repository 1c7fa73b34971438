using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>Sends a process the signals that .NET has no call for.</summary>
internal static class Signals
{
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }
}
