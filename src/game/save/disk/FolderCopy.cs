namespace SaveDataModels;

/// <summary>
/// One copy of a folder tree over another, in steps between which a frame may pass: one must after every few files and
/// folders, and one may before every file and move (<see cref="DiskPace"/>). The copy is built whole in a draft and
/// then exchanged with the destination in one step, since a destination half new and half old holds no moment of the
/// game, and a kill may come at any step. What only the destination holds goes into the draft too: a copy deletes
/// nothing. An entry that no save writes goes along as far as it can, without a link being followed, and no failure of
/// it counts.
/// </summary>
internal sealed class FolderCopy(Action<Exception>? onFailedSave, int filesPerFrame)
{
    private const int FoldersPerFrame = 2;

    private static string Draft => Disk.PathOf("Backup.tmp");

    /// <summary>Whether the new destination holds all that the old one did: nothing that a copy cannot take.</summary>
    private bool isAllCarried = true;

    public int Failures { get; private set; }

    /// <summary>The steps of the copy, each of which looks at the folders once the work before it has ended.</summary>
    public IEnumerable Steps(string source, string destination)
    {
        var hasSource = false;
        if (!Try(source, () => hasSource = Prepare(source, destination)) || !hasSource)
        {
            yield break;
        }

        foreach (var pause in CopyContent(source, Draft, destination, isSaves: true))
        {
            yield return pause;
        }

        foreach (var pause in CarryOver(destination, Draft))
        {
            yield return pause;
        }

        // A draft that lacks a file is no moment either: the destination keeps the whole one that it has.
        if (Failures > 0)
        {
            yield break;
        }

        yield return DiskPace.MayPause;
        var hadDestination = false;
        if (!Try(source, () => hadDestination = PutInPlace(destination)) || !hadDestination)
        {
            yield break;
        }

        yield return DiskPace.MayPause;
        Try(destination, DiscardOld);
    }

    /// <returns>Whether there is a source to copy.</returns>
    private static bool Prepare(string source, string destination)
    {
        if (!Disk.Files.FolderExists(source))
        {
            return false;
        }

        // A link would take the copy outside the data folder; what it points to stays as it is.
        Disk.Unlink(destination);

        // Something else in the destination's place would keep every copy out, and nobody would be told.
        if (!Disk.Files.FolderExists(destination))
        {
            Disk.SetAside(destination);
        }

        DraftFolder.Clear(Draft);
        return true;
    }

    /// <param name="target">Where the files go: the draft, or a folder in it.</param>
    /// <param name="isSaves">Whether the source is the save's own, and not someone else's.</param>
    private IEnumerable CopyContent(string source, string target, string destination, bool isSaves)
    {
        // A folder made is a change of its own, apart from the file written before it.
        yield return DiskPace.MayPause;
        string[] files = [], folders = [];
        if (!Try(isSaves, source, () =>
            {
                Disk.CreateFolder(target);
                (files, folders) = (Disk.Files.ListFiles(source), Disk.Files.ListFolders(source));
            }))
        {
            yield break;
        }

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
                var within = Within(destination, folder);
                foreach (var pause in CopyContent(folder, Within(target, folder), within, isSaveFolder))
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

    /// <summary>Copies into the draft what the old destination holds and the source does not.</summary>
    private IEnumerable CarryOver(string old, string target)
    {
        string[] files = [], folders = [];
        if (!Try(old, () =>
            {
                if (Disk.Files.FolderExists(old))
                {
                    (files, folders) = (Disk.Files.ListFiles(old), Disk.Files.ListFolders(old));
                }
            }))
        {
            yield break;
        }

        foreach (var file in files)
        {
            string? from = null;
            if (Try(file, () => from = AsideFromOtherKind(file, target, isFolder: false)) && from is not null)
            {
                yield return DiskPace.MayPause;
                Try(file, () => Carry(from, Within(target, from)));
            }
        }

        foreach (var folder in folders)
        {
            // A link is no folder of the game's: it stays with the old destination, which is then kept.
            string? from = null;
            Try(folder, () => from = Disk.Files.IsLink(folder) ? null : AsideFromOtherKind(folder, target, true));
            isAllCarried &= from is not null;

            if (from is null)
            {
                continue;
            }

            foreach (var pause in CarryOver(from, Within(target, from)))
            {
                yield return pause;
            }
        }

        // A folder that only the old destination has stays a folder, even an empty one.
        yield return DiskPace.MayPause;
        Try(old, () => Disk.CreateFolder(target));
    }

    /// <summary>
    /// Where an entry of the old destination is to be carried from: its own name, where the draft has nothing of that
    /// name or a folder beside a folder; a name set aside, where the draft has the other kind there, as a copy over it
    /// would have done; null, where the draft has a file of that name, which replaces it.
    /// </summary>
    private static string? AsideFromOtherKind(string entry, string target, bool isFolder)
    {
        var there = Within(target, entry);
        var isOtherKind = isFolder ? Disk.Files.FileExists(there) : Disk.Files.FolderExists(there);
        return isOtherKind ? Disk.SetAside(entry)
            : isFolder || !Disk.Exists(there) ? entry
            : null;
    }

    private void Carry(string file, string target)
    {
        if (Disk.Files.IsLink(file))
        {
            isAllCarried = false;
            return;
        }

        try
        {
            Disk.Replace(target, Disk.Read(file));
        }
        catch (UnusableFileException)
        {
            // A pipe or the like is no file that a copy can take.
            isAllCarried = false;
        }
    }

    /// <returns>Whether the draft took the place of an old destination, which now lies at the draft's name.</returns>
    private static bool PutInPlace(string destination)
    {
        if (Disk.Files.FolderExists(destination))
        {
            Disk.Files.ExchangeFolders(Draft, destination);
            return true;
        }

        Disk.MoveFolder(Draft, destination);
        return false;
    }

    /// <summary>Deletes the old destination, or sets it aside when it holds what could not be carried over.</summary>
    private void DiscardOld()
    {
        if (isAllCarried)
        {
            Disk.Files.DeleteFolder(Draft);
        }
        else
        {
            Disk.SetAside(Draft);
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

    private bool Try(string source, Action step) => Try(isSaves: true, source, step);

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
