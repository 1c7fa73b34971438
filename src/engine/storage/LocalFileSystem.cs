using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillo.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class LocalFileSystem : IFileSystem
{
    public bool FileExists(string path) => AttributesOf(path) is { } found && !found.HasFlag(FileAttributes.Directory);

    public bool FolderExists(string path) => AttributesOf(path) is { } found && found.HasFlag(FileAttributes.Directory);

    public bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    public string[] ListFiles(string folder) => Directory.GetFiles(folder);

    public string[] ListFolders(string folder) => Directory.GetDirectories(folder);

    public byte[] Read(string path, long largest)
    {
        if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
        {
            throw new UnusableFileException($"{path} is a folder.");
        }

        using var stream = new FileStream(OpenToRead(path), FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
        {
            throw new UnusableFileException($"{path} is no regular file.");
        }

        if (stream.Length > largest)
        {
            throw new UnusableFileException($"{path} holds {stream.Length} bytes, more than the {largest} of any save.");
        }

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    public void Write(string path, byte[] content)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        DurableSync.File(file, path);
    }

    public void Touch(string path) => File.SetLastWriteTimeUtc(path, DateTime.UtcNow);

    public void MoveFile(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        DurableSync.FolderOf(to);
    }

    public void MoveFolder(string from, string to)
    {
        Directory.Move(from, to);
        DurableSync.FolderOf(to);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFile(string path)
    {
        if (IsLink(path) || File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void DeleteFolder(string path)
    {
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
            return null;
        }
    }

    // A pipe would keep an ordinary open waiting for a writer, deaf to everything, for as long as none comes.
    private static SafeFileHandle OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path);
        }

        var handle = Libc.Open(path, Libc.ReadWithoutWaiting);
        if (handle >= 0)
        {
            return new SafeFileHandle(handle, ownsHandle: true);
        }

        var error = Marshal.GetLastPInvokeError();
        var message = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error == Libc.NoEntry ? new FileNotFoundException(message, path) : new IOException(message, error);
    }
}
