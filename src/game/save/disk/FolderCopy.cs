namespace SaveDataModels;

/// <summary>
/// One copy of a folder tree over another, in steps between which a frame may pass: one must after every few files and
/// folders, and one may before every file and move (<see cref="DiskPace"/>). A folder that the destination lacks is
/// built elsewhere and moved in when whole, since half a backup would be taken for all there was. An entry that no
/// save writes goes along as far as it can, without a link being followed, and no failure of it counts.
/// </summary>
internal sealed class FolderCopy(Action<Exception>? onFailedSave, int filesPerFrame)
{
    private const int FoldersPerFrame = 2;

    private bool isInDraft;

    public int Failures { get; private set; }

    public IEnumerable Steps(string source, string destination) => Steps(source, destination, isSaves: true);

    /// <param name="isSaves">Whether the source is the save's own, and not someone else's.</param>
    private IEnumerable Steps(string source, string destination, bool isSaves)
    {
        var (hasSource, hasDestination) = (false, false);
        Try(isSaves, source, () =>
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
            : isInDraft || hasDestination ? CopyContent(source, destination, destination, isSaves)
            : CopyThroughDraft(source, destination, isSaves);
    }

    private IEnumerable CopyThroughDraft(string source, string destination, bool isSaves)
    {
        var draft = Disk.PathOf("Backup.tmp");
        var failuresBefore = Failures;
        if (!Try(isSaves, source, () => DraftFolder.Clear(draft)))
        {
            yield break;
        }

        isInDraft = true;
        foreach (var pause in CopyContent(source, draft, destination, isSaves))
        {
            yield return pause;
        }

        isInDraft = false;
        if (Failures == failuresBefore)
        {
            yield return DiskPace.MayPause;
            Try(isSaves, source, () => Disk.MoveFolder(draft, destination));
        }
    }

    /// <param name="target">Where the files go for now: the destination, or its draft.</param>
    private IEnumerable CopyContent(string source, string target, string destination, bool isSaves)
    {
        string[] files = [], folders = [];
        Try(isSaves, source, () =>
        {
            Disk.CreateFolder(target);
            (files, folders) = (Disk.Files.ListFiles(source), Disk.Files.ListFolders(source));
        });

        foreach (var (index, file) in files.Index())
        {
            yield return DiskPace.MayPause;
            var isSaveFile = isSaves && SaveEntries.IsSaveFile(file);
            Try(isSaveFile, file, () =>
            {
                if (isSaveFile || !Disk.Files.IsLink(file))
                {
                    Disk.Replace(Within(target, file), Disk.Read(file));
                }
            });
            if ((index + 1) % filesPerFrame == 0)
            {
                yield return null;
            }
        }

        foreach (var (index, folder) in folders.Index())
        {
            var isSaveFolder = isSaves && SaveEntries.IsSaveFolder(folder);
            if (folder.StartsWith(Within(destination, folder), StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning($"Skipping recursive path: {folder}");
            }
            else if (isSaveFolder || IsNoLink(folder))
            {
                foreach (var pause in Steps(folder, Within(target, folder), isSaveFolder))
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

    // A link among someone else's entries could lead anywhere, back into this very folder or into the backup.
    private static bool IsNoLink(string folder)
    {
        var isLink = true;
        SaveJSONUtility.Try(() => isLink = Disk.Files.IsLink(folder), _ => { });
        return !isLink;
    }

    /// <param name="isSaves">Counts and reports a failure, which else is only logged.</param>
    private bool Try(bool isSaves, string source, Action step) => SaveJSONUtility.Try(step, error =>
    {
        if (!isSaves)
        {
            Log.Warning($"{source}, which no save writes, was not copied: {error.Message}");
            return;
        }

        Failures++;
        onFailedSave?.Invoke(error);
        Log.Error($"Error copying file {source}: {error.Message}");
    });
}
