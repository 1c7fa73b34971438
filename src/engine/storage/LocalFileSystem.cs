/*
 * Carries out storage's file operations on the real disk, through .NET where that is enough and
 * through Libc for link counts, second names, name swaps and opens that do not wait. The existence
 * looks go through AttributesOf, which tells a missing path from a look that failed. Read and
 * Append judge the handle they have opened, so a pipe is refused before its content is touched. A
 * write ends with a sync of the file, a rename or an added name with a sync of the folder that
 * holds the new name. No state is kept between calls.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillo.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class LocalFileSystem : IFileSystem
{
    public bool FileExists(string path) => AttributesOf(path) is { } found && !found.HasFlag(FileAttributes.Directory);

    public bool FolderExists(string path) => AttributesOf(path) is { } found && found.HasFlag(FileAttributes.Directory);

    /// <summary>
    /// Libc answers null where the system does not say, and the look at the attributes then decides
    /// between 1 and 0.
    /// </summary>
    public uint NamesOf(string path) => Libc.NamesOf(path) ?? (FileExists(path) ? 1u : 0u);

    public bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    public string[] ListFiles(string folder) => Directory.GetFiles(folder);

    public string[] ListFolders(string folder) => Directory.GetDirectories(folder);

    public byte[] Read(string path, long largest)
    {
        // Checked before the open, because Unix lets a folder be opened for reading; the IsFolder
        // error comes only from an open for writing.
        if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
        {
            throw new UnusableFileException($"{path} is a folder.");
        }

        using var stream = new FileStream(OpenToRead(path), FileAccess.Read, bufferSize: 0);
        // A pipe without a writer opens at once under these flags, so it is the missing seek that
        // gives it away.
        if (!stream.CanSeek)
        {
            throw new UnusableFileException($"{path} is no regular file.");
        }

        // The limit itself is allowed: with a largest of 100, a file of 100 bytes is read and one
        // of 101 is refused before a buffer is allocated.
        if (stream.Length > largest)
        {
            throw new UnusableFileException($"{path} holds {stream.Length} bytes, more than the {largest} of any save.");
        }

        var content = new byte[stream.Length];
        // Throws EndOfStreamException if the file has shrunk since its length was taken, so a
        // short read is not returned as the whole content.
        stream.ReadExactly(content);
        return content;
    }

    public void Write(string path, byte[] content)
    {
        // Create empties an existing file at once, so a kill before the sync can leave it cut
        // short under this name.
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        DurableSync.File(file, path);
    }

    public long Append(string path, byte[] content)
    {
        using var file = OpenToAppend(path);

        // A second name may lie outside the data folder, where the lines would then grow someone else's file.
        if (Libc.LinkCount(file) is > 1 and var names)
        {
            throw new UnusableFileException($"{path} is a file with {names} names, of which the others may lie anywhere.");
        }

        using var stream = new FileStream(file, FileAccess.Write, bufferSize: 0);
        if (!stream.CanSeek)
        {
            throw new UnusableFileException($"{path} is no regular file.");
        }

        // The handle starts at offset 0, so without this seek the new bytes would overwrite the
        // first ones. Adding 30 bytes to a file of 120 returns 150.
        stream.Seek(0, SeekOrigin.End);
        stream.Write(content);
        return stream.Position;
    }

    public void Touch(string path) => File.SetLastWriteTimeUtc(path, DateTime.UtcNow);

    public void AddName(string path, string name)
    {
        if (OperatingSystem.IsWindows())
        {
            // This overload throws when the name is taken, as link does on the other systems.
            File.Copy(path, name);
        }
        else if (Libc.Link(path, name) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{path} cannot be given the name {name}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw new IOException(message, error);
        }

        DurableSync.FolderOf(name);
    }

    public void MoveFile(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        // The rename has already happened here, so an error from this sync does not mean that the
        // old name is still in place.
        DurableSync.FolderOf(to);
    }

    public void MoveFolder(string from, string to)
    {
        Directory.Move(from, to);
        DurableSync.FolderOf(to);
    }

    public void ExchangeFolders(string first, string second)
    {
        // Both are checked before anything moves; otherwise the three renames below could put the
        // second folder aside and then fail on a missing first.
        if (!Directory.Exists(first) || !Directory.Exists(second))
        {
            throw new DirectoryNotFoundException($"{first} and {second} must both be folders to be exchanged.");
        }

        // Systems other than Linux are given the error that leads to the three renames, without a
        // call being made.
        var error = OperatingSystem.IsLinux() ? Libc.ExchangeNames(first, second) : Libc.NotSupported;
        if (Libc.Unsupported.Contains(error))
        {
            // Elsewhere there is a moment in which the second name is missing, which a kill may make the last one.
            var aside = $"{first}.{Guid.NewGuid():N}";
            // With A holding 1 and B holding 2, B goes to A.guid, A to B, and A.guid to A, which
            // leaves 2 in A and 1 in B. The order matters, as each move needs a free name.
            Directory.Move(second, aside);
            Directory.Move(first, second);
            Directory.Move(aside, first);
        }
        else if (error != 0)
        {
            throw new IOException(
                $"{first} and {second} cannot be exchanged: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        DurableSync.FolderOf(first);
        // Two folders under one parent share its entries, so a single sync covers both names.
        if (Path.GetDirectoryName(Path.GetFullPath(first)) != Path.GetDirectoryName(Path.GetFullPath(second)))
        {
            DurableSync.FolderOf(second);
        }
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFile(string path)
    {
        // The link is asked about separately, since File.Exists says no to one that leads to a
        // folder.
        if (IsLink(path) || File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void DeleteFolder(string path)
    {
        // A link is removed by itself, so the recursive delete below starts only from a real
        // folder.
        if (IsLink(path))
        {
            File.Delete(path);
        }
        else if (FolderExists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    // Unlike File.Exists, which answers "none" to an error of the disk as well.
    private static FileAttributes? AttributesOf(string path)
    {
        try
        {
            return File.GetAttributes(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Only a missing file or parent folder counts as none; a refused access or a disk
            // error goes on to the caller.
            return null;
        }
    }

    private static SafeFileHandle OpenToRead(string path) =>
        OperatingSystem.IsWindows() ? File.OpenHandle(path) : OpenWithoutWaiting(path, Libc.ReadWithoutWaiting);

    // The system's own create never waits: it refuses whatever lies at the name, a pipe or a dangling link as well.
    private static SafeFileHandle OpenToAppend(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        }

        try
        {
            return OpenWithoutWaiting(path, Libc.WriteWithoutWaiting);
        }
        catch (FileNotFoundException)
        {
            // CreateNew fails if another process has made the file since the first try, instead of
            // opening what it made.
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        }
    }

    // A pipe would keep an ordinary open waiting for the other end, deaf to everything, for as long as none comes.
    private static SafeFileHandle OpenWithoutWaiting(string path, int flags)
    {
        var handle = Libc.Open(path, flags);
        if (handle >= 0)
        {
            // The handle now owns the descriptor, and disposing it is what closes the file.
            return new SafeFileHandle(handle, ownsHandle: true);
        }

        var error = Marshal.GetLastPInvokeError();
        var message = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}";
        // OpenToAppend relies on the first case to know that it must create the file. The last two
        // are both IOExceptions, but only the last carries the error number.
        throw error switch
        {
            Libc.NoEntry => new FileNotFoundException(message, path),
            Libc.NoReader or Libc.IsFolder => new UnusableFileException(message),
            _ => new IOException(message, error),
        };
    }
}
