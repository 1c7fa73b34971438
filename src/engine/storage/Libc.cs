using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillo.Engine;

/// <summary>The few calls of the C library that the runtime offers in no form that storage can use.</summary>
internal static class Libc
{
    public const int NoEntry = 2;
    public const int Interrupted = 4;

    /// <summary>What an open that does not wait answers for a pipe that no one reads.</summary>
    public const int NoReader = 6;

    public const int IsFolder = 21;

    public const int NotSupported = 95;

    private const int NotAFolder = 20;

    /// <summary>What the system answers for a call that it does not have.</summary>
    private const int NoSuchCall = 38;

    /// <summary>Tells the calls that take a folder to take paths as they are, from the working folder.</summary>
    private const int WorkingFolder = -100;

    /// <summary>Tells renameat2 to swap the two names, both of which must be there.</summary>
    private const uint Exchange = 0x2;

    /// <summary>What a call answers that the system or its file system does not know, or does not take.</summary>
    public static readonly int[] Unsupported = [22, NoSuchCall, NotSupported];

    /// <summary>Tells statx to look at the open file itself, the path being empty.</summary>
    private const int EmptyPath = 0x1000;

    /// <summary>Tells statx to look at a symbolic link itself, and not at what it points to.</summary>
    private const int NotFollowingLinks = 0x100;

    private const uint WantedType = 0x1;
    private const uint WantedLinkCount = 0x4;
    private const int TypeBits = 0xF000;
    private const int FolderType = 0x4000;

    /// <summary>The flags of an open for reading that neither waits for a pipe's writer nor passes to a child process.</summary>
    public static int ReadWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <summary>The same for writing to a file that is there, which this open does not create.</summary>
    public static int WriteWithoutWaiting => ReadWithoutWaiting | 0x1;

    /// <summary>
    /// How many names an open file has in the file system, or 1 where the system does not say. Only Linux is asked,
    /// through the one form of the call whose answer is laid out alike on every processor.
    /// </summary>
    public static uint LinkCount(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            return 1;
        }

        // Of the answer's 256 bytes, the count is the 32 bits after two of 32 and one of 64.
        var answer = new byte[256];
        try
        {
            return StatX((int)file.DangerousGetHandle(), "", EmptyPath, WantedLinkCount, answer) == 0
                ? BitConverter.ToUInt32(answer, 16)
                : 1;
        }
        catch (EntryPointNotFoundException)
        {
            return 1;
        }
    }

    /// <summary>
    /// How many names the file at a path has, 0 where there is no file (a folder is none), without following a link
    /// at the path; null where the system does not say, which only Linux is asked to.
    /// </summary>
    /// <exception cref="IOException">The system cannot answer.</exception>
    public static uint? NamesOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var answer = new byte[256];
        try
        {
            if (StatX(WorkingFolder, path, NotFollowingLinks, WantedType | WantedLinkCount, answer) == 0)
            {
                // The type is in the 16 bits after the count and two more of 32.
                var isFolder = (BitConverter.ToUInt16(answer, 28) & TypeBits) == FolderType;
                return isFolder ? 0 : BitConverter.ToUInt32(answer, 16);
            }
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoEntry or NotAFolder => 0,
            NoSuchCall => null,
            _ => throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };
    }

    /// <summary>Swaps two names in one step, on Linux; the error number when the system refused, or 0.</summary>
    public static int ExchangeNames(string first, string second)
    {
        try
        {
            return RenameAt2(WorkingFolder, first, WorkingFolder, second, Exchange) == 0
                ? 0
                : Marshal.GetLastPInvokeError();
        }
        catch (EntryPointNotFoundException)
        {
            return NotSupported;
        }
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int FSync(int handle);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    public static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int handle);

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt2(
        int fromFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
        uint flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, [Out] byte[] answer);
}
