namespace Quillo.Engine;

/// <summary>
/// The file operations that storage is built from. Each throws the system's own error when it fails; a look that
/// the system cannot answer is such a failure too, and not an answer of "none".
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>
    /// How many names the file at a path has in the file system (hard links), 0 where there is no file; a symbolic
    /// link at the path is a file of its own. A system that does not say answers 1 for every file.
    /// </summary>
    uint NamesOf(string path);

    /// <summary>Whether the path itself is a symbolic link, whatever it points to, or to nothing.</summary>
    bool IsLink(string path);

    /// <summary>The full paths of the files directly in a folder, in no particular order.</summary>
    string[] ListFiles(string folder);

    /// <summary>The full paths of the folders directly in a folder, in no particular order.</summary>
    string[] ListFolders(string folder);

    /// <summary>The content of a regular file, which is refused unread when it is longer than that.</summary>
    /// <param name="largest">Bytes.</param>
    /// <exception cref="UnusableFileException">What lies there is no regular file, or is too long.</exception>
    byte[] Read(string path, long largest);

    /// <summary>Creates or overwrites a file in place, and returns once its content has reached the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>
    /// Adds to the end of a regular file, creating it where it is missing, without waiting for the disk to take it.
    /// </summary>
    /// <returns>The file's length after it, in bytes.</returns>
    /// <exception cref="UnusableFileException">What lies there is no regular file, or one with another name.</exception>
    long Append(string path, byte[] content);

    /// <summary>Marks a file as written just now.</summary>
    void Touch(string path);

    /// <summary>
    /// Gives a file a second name, which must be free, without copying what it holds; on Windows, where storage calls
    /// no C library, it copies the file.
    /// </summary>
    void AddName(string path, string name);

    /// <summary>Renames a file in one step, over any file that has the new name.</summary>
    void MoveFile(string from, string to);

    /// <summary>Renames a folder in one step, to a name that is free.</summary>
    void MoveFolder(string from, string to);

    /// <summary>
    /// Gives two folders each other's names, in one step where the system can: no moment is seen in which either name
    /// is missing or both lead to one folder.
    /// </summary>
    void ExchangeFolders(string first, string second);

    /// <summary>Creates a folder and those above it, where they are missing.</summary>
    void CreateFolder(string path);

    /// <summary>Deletes a file or a symbolic link, if there is one; a link goes without what it points to.</summary>
    void DeleteFile(string path);

    /// <summary>Deletes a folder with everything in it, if there is one.</summary>
    void DeleteFolder(string path);
}
