using System.Diagnostics;

namespace Quillo.Bench;

/// <summary>
/// Another process that writes heavily to the disk of the games' data folders, as a build, a download or a copy
/// would: 256 MB at a time into a file of the temporary folder, each time waiting for all of it to reach the disk,
/// over and over until it is disposed, or for ten minutes at most.
/// </summary>
internal sealed class BusyDisk : IDisposable
{
    private const int Megabytes = 256;

    /// <summary>Seconds after which the writer ends by itself, should the bench not end it.</summary>
    private const int Longest = 600;

    private readonly string file = Path.Combine(Path.GetTempPath(), $"quillo-bench-busy-{Environment.ProcessId}.bin");
    private readonly Process writer;

    public BusyDisk()
    {
        var loop = $"while :; do dd if=/dev/zero of='{file}' bs=1M count={Megabytes} conv=fsync status=none || exit 1; done";
        writer = Process.Start(new ProcessStartInfo("timeout", ["--signal=KILL", $"{Longest}", "sh", "-c", loop]))
            ?? throw new InvalidOperationException("The writer did not start.");

        // Until the first flushes, the writes only fill the memory.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        if (writer.HasExited)
        {
            throw new InvalidOperationException($"The writer ended at once, with status {writer.ExitCode}.");
        }
    }

    public void Dispose()
    {
        if (!writer.HasExited)
        {
            writer.Kill(entireProcessTree: true);
        }

        writer.WaitForExit();
        writer.Dispose();
        File.Delete(file);
    }
}
