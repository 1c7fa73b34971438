using System.Text;

namespace Quillo.Engine;

/// <summary>Changes files in the data folder so that neither a kill nor a full disk can leave one cut off.</summary>
public static class Disk
{
    private const string DraftPrefix = "File.";
    private const string DraftExtension = ".tmp";

    public static IFileSystem Files => Platform.Current.Files;

    /// <summary>The full path of something directly in the data folder.</summary>
    public static string PathOf(string name) => $"{Platform.Current.DataFolder}/{name}";

    /// <summary>Reads UTF-8, with or without the byte-order mark that some editors add.</summary>
    public static string ReadText(string path) => Encoding.UTF8.GetString(Files.Read(path)).TrimStart('\uFEFF');

    /// <summary>Writes UTF-8 without a byte-order mark, as <see cref="Replace"/> does.</summary>
    public static void ReplaceText(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Gives a file its new content whole or not at all, creating its folder where that is missing.</summary>
    public static void Replace(string path, byte[] content)
    {
        // Waiting for the disk is what a write costs, and most files are the same from one save to the next.
        if (Holds(path, content))
        {
            Files.Touch(path);
            return;
        }

        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Files.CreateFolder(folder);
        }

        // Not beside the target, where a leftover could be taken for one of that folder's own files; and a name of
        // its own, so that no other writer's text can be renamed into place.
        var draft = PathOf($"{DraftPrefix}{Guid.NewGuid():N}{DraftExtension}");
        try
        {
            Files.Write(draft, content);
            Files.MoveFile(draft, path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            ForgetDraft(draft);
            throw;
        }
    }

    /// <summary>Deletes the drafts that writes cut off by a kill left behind. Only for a folder that no one else uses.</summary>
    public static void DeleteDrafts()
    {
        var folder = Platform.Current.DataFolder;
        foreach (var file in Files.FolderExists(folder) ? Files.ListFiles(folder) : [])
        {
            var name = Path.GetFileName(file);
            if (name.StartsWith(DraftPrefix, StringComparison.Ordinal) && name.EndsWith(DraftExtension, StringComparison.Ordinal))
            {
                Files.DeleteFile(file);
            }
        }
    }

    /// <summary>Renames a file or folder, if there is one, to a free name that nothing reads or deletes.</summary>
    public static void SetAside(string path)
    {
        if (!Exists(path))
        {
            return;
        }

        var aside = FreeNameBeside(path);
        if (Files.FolderExists(path))
        {
            Files.MoveFolder(path, aside);
        }
        else
        {
            Files.MoveFile(path, aside);
        }

        Log.Warning($"[Disk] {path} was set aside as {Path.GetFileName(aside)}.");
    }

    public static bool Exists(string path) => Files.FileExists(path) || Files.FolderExists(path);

    /// <summary>Whether an error is the file system's, and not a fault of the caller.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static string FreeNameBeside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}_SetAside_{number}").First(name => !Exists(name));

    private static void ForgetDraft(string draft)
    {
        try
        {
            Files.DeleteFile(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A disk that refused the draft may refuse this too; the next start deletes it.
        }
    }

    private static bool Holds(string path, byte[] content)
    {
        try
        {
            return Files.FileExists(path) && Files.Read(path).SequenceEqual(content);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }
}
