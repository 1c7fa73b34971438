namespace Quillo.Engine;

/// <summary>The file operations that storage is built from. Each throws the system's own error when it fails.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>The full paths of the files directly in a folder, in no particular order.</summary>
    string[] ListFiles(string folder);

    /// <summary>The full paths of the folders directly in a folder, in no particular order.</summary>
    string[] ListFolders(string folder);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file in place, and returns once its content has reached the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Marks a file as written just now.</summary>
    void Touch(string path);

    /// <summary>Renames a file in one step, over any file that has the new name.</summary>
    void MoveFile(string from, string to);

    /// <summary>Renames a folder in one step, to a name that is free.</summary>
    void MoveFolder(string from, string to);

    /// <summary>Creates a folder and those above it, where they are missing.</summary>
    void CreateFolder(string path);

    /// <summary>Deletes a file, if there is one.</summary>
    void DeleteFile(string path);

    /// <summary>Deletes a folder with everything in it, if there is one.</summary>
    void DeleteFolder(string path);
}
