using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillo.Engine;

/// <summary>
/// Waits for the disk, and says when it failed: a file's content before it is renamed into place, and a folder's
/// entries after a rename, without which the rename itself may be lost.
/// </summary>
internal static class DurableSync
{
    // A folder on a file system that cannot sync folders is as durable as that file system makes it.
    private static readonly int[] UnsupportedForFolders = [22, 95];

    /// <summary>Returns once the file's content is on the disk; throws when the disk refused it.</summary>
    public static void File(SafeFileHandle file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }

        if (Sync((int)file.DangerousGetHandle()) is var error and not 0)
        {
            throw Failure(path, error);
        }
    }

    /// <summary>Returns once the entries of the folder that holds a path are on the disk.</summary>
    public static void FolderOf(string path)
    {
        if (OperatingSystem.IsWindows() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
        {
            return;
        }

        var handle = Libc.Open(folder, 0);
        if (handle < 0)
        {
            throw Failure(folder, Marshal.GetLastPInvokeError());
        }

        var error = Sync(handle);
        Libc.Close(handle);
        if (error != 0 && !UnsupportedForFolders.Contains(error))
        {
            throw Failure(folder, error);
        }
    }

    /// <summary>The error number of a failed sync, or 0.</summary>
    private static int Sync(int handle)
    {
        while (Libc.FSync(handle) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error != Libc.Interrupted)
            {
                return error;
            }
        }

        return 0;
    }

    private static IOException Failure(string path, int error) =>
        new($"{path} did not reach the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
}
