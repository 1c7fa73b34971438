using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>The few calls of the C library that the runtime offers in no form that storage can use.</summary>
internal static class Libc
{
    public const int NoEntry = 2;
    public const int Interrupted = 4;

    /// <summary>What an open that does not wait answers for a pipe that no one reads.</summary>
    public const int NoReader = 6;

    public const int IsFolder = 21;

    /// <summary>The flags of an open for reading that neither waits for a pipe's writer nor passes to a child process.</summary>
    public static int ReadWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <summary>The same for writing to a file that is there, which this open does not create.</summary>
    public static int WriteWithoutWaiting => ReadWithoutWaiting | 0x1;

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int FSync(int handle);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int handle);
}
