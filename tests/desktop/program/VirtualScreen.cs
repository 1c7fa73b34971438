using System.Buffers.Binary;
using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>An X display of the test's own, with a mouse to work and pixels to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 600;
    public const int Height = 640;

    private readonly string folder = Directory.CreateTempSubdirectory("quillo-screen-").FullName;
    private readonly Process server;

    /// <param name="options">More options of the server, such as one that leaves out an extension.</param>
    public VirtualScreen(params string[] options)
    {
        // A white root, which no picture of the game is, shows where no window has appeared yet.
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", "-wr",
            .. options,
        ];
        server = new Process { StartInfo = new("Xvfb", arguments) { RedirectStandardOutput = true } };
        server.Start();
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = new Process { StartInfo = new("xdotool", command) { RedirectStandardOutput = true } };
        tool.StartInfo.Environment["DISPLAY"] = Display;
        tool.Start();
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return printed;
    }

    /// <summary>The colours now shown in a rectangle, counted from the top left.</summary>
    public Vector3[] Pixels(int left, int top, int width, int height)
    {
        // The server keeps its picture in a file that ends with the rows, each pixel as blue, green, red and a spare.
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var rowLength = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(48));
        var firstRow = file.Length - rowLength * Height;
        return
        [
            .. from y in Enumerable.Range(top, height)
               from x in Enumerable.Range(left, width)
               let at = firstRow + y * rowLength + x * 4
               select new Vector3(file[at + 2], file[at + 1], file[at]) / 255f,
        ];
    }

    /// <summary>Ends the server, and with it every client's connection.</summary>
    public void End()
    {
        if (!server.HasExited)
        {
            Signals.Send(server, "TERM");
            server.WaitForExit();
        }
    }

    public void Dispose()
    {
        End();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
