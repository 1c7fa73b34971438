using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>The few calls of the C library that the runtime offers in no form that storage can use.</summary>
internal static class Libc
{
    public const int NoEntry = 2;
    public const int Interrupted = 4;

    /// <summary>The flags of an open for reading that neither waits for a pipe's writer nor passes to a child process.</summary>
    public static int ReadWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int FSync(int handle);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int handle);
}
