namespace Quillo.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class LocalFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public string[] ListFiles(string folder) => Directory.GetFiles(folder);

    public string[] ListFolders(string folder) => Directory.GetDirectories(folder);

    public byte[] Read(string path) => File.ReadAllBytes(path);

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
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
