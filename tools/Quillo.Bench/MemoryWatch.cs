using System.Diagnostics;

namespace Quillo.Bench;

/// <summary>The most memory that the process has held in RAM at the moments it was asked.</summary>
public sealed class MemoryWatch
{
    private readonly Process process = Process.GetCurrentProcess();
    private long peak;

    public double PeakMegabytes => peak / (1024.0 * 1024.0);

    public void Sample() => peak = Math.Max(peak, Take());

    private long Take()
    {
        process.Refresh();
        return process.WorkingSet64;
    }
}
