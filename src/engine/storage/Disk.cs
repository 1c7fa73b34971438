using System.Text;

namespace Quillo.Engine;

/// <summary>Changes files in the data folder so that neither a kill nor a full disk can leave one cut off.</summary>
public static class Disk
{
    /// <summary>Bytes: far more than any file that the game writes, and little enough to be read whole.</summary>
    public const long LargestFile = 16 << 20;

    private const string DraftPrefix = "File.";
    private const string DraftExtension = ".tmp";

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];
    private static readonly PerRun<RetryBudget> retries = new(() => new RetryBudget());

    public static IFileSystem Files => Platform.Current.Files;

    /// <summary>The full path of something directly in the data folder.</summary>
    public static string PathOf(string name) => $"{Platform.Current.DataFolder}/{name}";

    /// <summary>Reads UTF-8, with or without the byte-order mark that some editors add.</summary>
    public static string ReadText(string path) => Encoding.UTF8.GetString(Read(path)).TrimStart('\uFEFF');

    /// <summary>A file of the data folder, refused unread when it is longer than the game would ever write.</summary>
    public static byte[] Read(string path) => Files.Read(path, LargestFile);

    /// <summary>
    /// Looks at the disk through an error that may pass, within the time that the reading under way may spend
    /// waiting (<see cref="DiskLooks"/>), or else the whole run; then the error stands. A file or folder that is not
    /// there is an answer, and not such an error.
    /// </summary>
    public static T Retrying<T>(Func<T> look)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return look();
            }
            catch (IOException error) when (IsPassing(error))
            {
                var reading = DiskLooks.Current;
                var wait = (reading?.Retries ?? retries.Value).Take(attempt);
                if (wait == 0)
                {
                    reading?.CountUnanswered();
                    throw;
                }

                Log.Warning($"[Disk] A look at the disk failed, and is tried again: {error.Message}");
                Thread.Sleep(wait);
            }
        }
    }

    /// <summary>The text of a file; null when there is none, which an error of the disk is not taken for.</summary>
    public static string? ReadTextIfAny(string path)
    {
        try
        {
            return Retrying(() => ReadText(path));
        }
        catch (IOException error) when (IsMissing(error))
        {
            return null;
        }
    }

    public static bool IsMissing(IOException error) => error is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>
    /// Creates a folder and those above it, where they are missing, as real folders of the data folder, setting aside
    /// a file that lies at one of their names.
    /// </summary>
    public static void CreateFolder(string path)
    {
        Unlink(path);

        // A file where a folder belongs would refuse every write below it for good, and it is not the game's to delete.
        if (!Files.FolderExists(path)
            && PathsDownTo(path).FirstOrDefault(reached => !Files.FolderExists(reached)) is { } firstNotAFolder)
        {
            SetAside(firstNotAFolder);
        }

        Files.CreateFolder(path);
    }

    /// <summary>
    /// Renames a folder to a name that no folder has, which no link on the way may lead out of the data folder, setting
    /// aside a file that lies there.
    /// </summary>
    public static void MoveFolder(string from, string to)
    {
        Unlink(to);
        if (Files.FileExists(to))
        {
            SetAside(to);
        }

        Files.MoveFolder(from, to);
    }

    /// <summary>Writes UTF-8 without a byte-order mark, as <see cref="Replace"/> does.</summary>
    public static void ReplaceText(string path, string text, bool keepsOld = false) =>
        Replace(path, Encoding.UTF8.GetBytes(text), keepsOld);

    /// <summary>
    /// Gives a file its new content whole or not at all, creating its folder where that is missing, and setting aside
    /// a folder that lies at its name, or a file there that has other names as well.
    /// </summary>
    /// <param name="keepsOld">Whether the file that is there now stays under a free name beside it, whatever it holds.</param>
    public static void Replace(string path, byte[] content, bool keepsOld = false)
    {
        Unlink(path);

        // A folder at the file's name would refuse it for good, and what the folder holds is not the game's to delete.
        // A pipe or the like holds nothing, and the rename below takes its place.
        if (Files.FolderExists(path))
        {
            SetAside(path);
        }

        // Waiting for the disk is what a write costs, and most files are the same from one save to the next. But a
        // file with another name is changed in no way, not even its times, since that name may lie anywhere: it keeps
        // a name beside this one, and a file of the game's own takes this one's place.
        var names = NamesOrNone(path);
        if (names == 1 && !keepsOld && Holds(path, content))
        {
            Files.Touch(path);
            return;
        }

        var keeps = names > 1 || (keepsOld && Files.FileExists(path));

        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            CreateFolder(folder);
        }

        // Not beside the target, where a leftover could be taken for one of that folder's own files; and a name of
        // its own, so that no other writer's text can be renamed into place.
        var draft = PathOf($"{DraftPrefix}{Guid.NewGuid():N}{DraftExtension}");
        try
        {
            Files.Write(draft, content);

            // Only now, so that a write that fails leaves no name behind, and the next try no second one.
            if (keeps)
            {
                KeepBeside(path, canCopy: names == 1);
            }

            Files.MoveFile(draft, path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            ForgetDraft(draft);
            throw;
        }
    }

    /// <summary>
    /// Adds to the end of a regular file, creating it and its folder where they are missing, through no link of the
    /// data folder. Unlike <see cref="Replace"/> it does not wait for the disk, and a kill may cut its last line off.
    /// </summary>
    /// <returns>The file's length after it, in bytes.</returns>
    /// <exception cref="UnusableFileException">What lies there is no regular file, or one with another name.</exception>
    public static long Append(string path, byte[] content)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            CreateFolder(folder);
        }

        Unlink(path);
        return Files.Append(path, content);
    }

    /// <summary>Deletes the drafts that writes cut off by a kill left behind. Only for a folder that no one else uses.</summary>
    public static void DeleteDrafts()
    {
        var folder = Platform.Current.DataFolder;
        foreach (var file in Files.FolderExists(folder) ? Files.ListFiles(folder) : [])
        {
            if (IsDraftName(Path.GetFileName(file)))
            {
                Files.DeleteFile(file);
            }
        }
    }

    /// <summary>Renames a file or folder, if there is one, to a free name that nothing reads or deletes.</summary>
    /// <returns>The name it has now; null when there was none.</returns>
    public static string? SetAside(string path)
    {
        if (!Exists(path))
        {
            return null;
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
        return aside;
    }

    /// <summary>
    /// Gives a file a second name, free and beside it, that nothing reads or deletes, so that a write that takes its
    /// place leaves it as it is. The file keeps its own name meanwhile: a kill finds the one or the other there.
    /// </summary>
    /// <param name="canCopy">Whether a copy may stand in where the file system gives no second names.</param>
    private static void KeepBeside(string path, bool canCopy)
    {
        var aside = FreeNameBeside(path);
        try
        {
            Files.AddName(path, aside);
        }
        catch (IOException) when (canCopy)
        {
            try
            {
                Replace(aside, Read(path));
            }
            catch (UnusableFileException)
            {
                // A pipe holds nothing to keep, nor does a file far longer than anything of the game's.
                return;
            }
        }

        Log.Warning($"[Disk] {path} was set aside as {Path.GetFileName(aside)}.");
    }

    public static bool Exists(string path) => Files.FileExists(path) || Files.FolderExists(path);

    /// <summary>Whether an error is the file system's, and not a fault of the caller.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Deletes every symbolic link from the data folder down to a path, and one at the path itself, so that a change
    /// there cannot reach what they point to, which stays as it is.
    /// </summary>
    public static void Unlink(string path) => Unlink(Platform.Current.DataFolder, path);

    /// <inheritdoc cref="Unlink(string)"/>
    /// <param name="dataFolder">The data folder that holds the path, for callers that come before the platform knows it.</param>
    public static void Unlink(string dataFolder, string path)
    {
        foreach (var reached in PathsDownTo(path, dataFolder))
        {
            if (Files.IsLink(reached))
            {
                Files.DeleteFile(reached);
                Log.Warning($"[Disk] The link {reached} was deleted, and what it pointed to left as it was.");
            }
        }
    }

    /// <summary>Each path from just below the data folder down to the given one; none for a path outside it.</summary>
    private static IEnumerable<string> PathsDownTo(string path, string? dataFolder = null)
    {
        var top = Path.GetFullPath(dataFolder ?? Platform.Current.DataFolder);
        var below = Path.GetRelativePath(top, Path.GetFullPath(path));
        if (Path.IsPathRooted(below) || below.Split(Separators)[0] is "." or "..")
        {
            yield break;
        }

        var reached = top;
        foreach (var name in below.Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            reached = Path.Join(reached, name);
            yield return reached;
        }
    }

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

    private static bool IsPassing(IOException error) => !IsMissing(error) && error is not UnusableFileException;

    // The names of Replace alone: a file that someone else put there may hold anything.
    private static bool IsDraftName(string name) =>
        name.Length == DraftPrefix.Length + 32 + DraftExtension.Length
        && name.StartsWith(DraftPrefix, StringComparison.Ordinal)
        && name.EndsWith(DraftExtension, StringComparison.Ordinal)
        && name[DraftPrefix.Length..^DraftExtension.Length].All(char.IsAsciiHexDigitLower);

    // A look that fails leaves the file to the rename, which changes nothing of what it was, under any of its names.
    private static uint NamesOrNone(string path)
    {
        try
        {
            return Files.NamesOf(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return 0;
        }
    }

    private static bool Holds(string path, byte[] content)
    {
        try
        {
            return Read(path).SequenceEqual(content);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }
}
