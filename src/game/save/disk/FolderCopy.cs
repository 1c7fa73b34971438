namespace SaveDataModels;

/// <summary>
/// One copy of a folder tree over another, in steps between which a frame may pass: one must after every few files and
/// folders, and one may before every file and move (<see cref="DiskPace"/>). A folder that the destination lacks is
/// built elsewhere and moved in when whole, since half a backup would be taken for all there was.
/// </summary>
internal sealed class FolderCopy(Action<Exception>? onFailedSave, int filesPerFrame)
{
    private const int FoldersPerFrame = 2;

    private bool isInDraft;

    public int Failures { get; private set; }

    public IEnumerable Steps(string source, string destination)
    {
        var (hasSource, hasDestination) = (false, false);
        Try(source, () =>
        {
            hasSource = Disk.Files.FolderExists(source);

            // Something else in the destination's place would keep every copy out, and nobody would be told.
            if (hasSource && !Disk.Files.FolderExists(destination) && Disk.Exists(destination))
            {
                Disk.SetAside(destination);
            }

            hasDestination = Disk.Files.FolderExists(destination);
        });

        return !hasSource ? Array.Empty<object>()
            : isInDraft || hasDestination ? CopyContent(source, destination, destination)
            : CopyThroughDraft(source, destination);
    }

    private IEnumerable CopyThroughDraft(string source, string destination)
    {
        var draft = Disk.PathOf("Backup.tmp");
        var failuresBefore = Failures;
        if (!Try(source, () => DraftFolder.Clear(draft)))
        {
            yield break;
        }

        isInDraft = true;
        foreach (var pause in CopyContent(source, draft, destination))
        {
            yield return pause;
        }

        isInDraft = false;
        if (Failures == failuresBefore)
        {
            yield return DiskPace.MayPause;
            Try(source, () => Disk.MoveFolder(draft, destination));
        }
    }

    /// <param name="target">Where the files go for now: the destination, or its draft.</param>
    private IEnumerable CopyContent(string source, string target, string destination)
    {
        string[] files = [], folders = [];
        Try(source, () =>
        {
            Disk.CreateFolder(target);
            (files, folders) = (Disk.Files.ListFiles(source), Disk.Files.ListFolders(source));
        });

        foreach (var (index, file) in files.Index())
        {
            yield return DiskPace.MayPause;
            Try(file, () => Disk.Replace(Within(target, file), Disk.Read(file)));
            if ((index + 1) % filesPerFrame == 0)
            {
                yield return null;
            }
        }

        foreach (var (index, folder) in folders.Index())
        {
            if (folder.StartsWith(Within(destination, folder), StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning($"Skipping recursive path: {folder}");
            }
            else
            {
                foreach (var pause in Steps(folder, Within(target, folder)))
                {
                    yield return pause;
                }
            }

            if ((index + 1) % FoldersPerFrame == 0)
            {
                yield return null;
            }
        }
    }

    private static string Within(string folder, string namesake) => Path.Join(folder, Path.GetFileName(namesake));

    private bool Try(string source, Action step) => SaveJSONUtility.Try(step, error =>
    {
        Failures++;
        onFailedSave?.Invoke(error);
        Log.Error($"Error copying file {source}: {error.Message}");
    });
}
