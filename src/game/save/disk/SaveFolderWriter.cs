using System.Diagnostics.CodeAnalysis;
using static SaveDataModels.SavePaths;
using static SaveDataModels.v6.Utility_v6;

namespace SaveDataModels;

/// <summary>
/// Writes one save into a folder. A failed file is reported and stops no other, and at every instant the floor tree
/// is one that the loader accepts. Its steps may wait for the next picture before each file (<see cref="DiskPace"/>).
/// </summary>
internal sealed class SaveFolderWriter(string folder, Action<Exception>? onFailedSave)
{
    private int failures;

    /// <summary>Whether every file so far got there.</summary>
    public bool IsWhole => failures == 0;

    /// <summary>Writes "PlayerInfo.dat" last, because its version vouches for the others. True when all got there.</summary>
    /// <param name="isAllOrNothing">Holds "PlayerInfo.dat" back when any other file has failed.</param>
    public bool Write(CachedJSONs cached, bool isAllOrNothing)
    {
        DiskPace.RunAtOnce(Steps(cached, isAllOrNothing));
        return IsWhole;
    }

    /// <summary>The same writes, in the same order, with a place to pause before each file.</summary>
    public IEnumerable Steps(CachedJSONs cached, bool isAllOrNothing)
    {
        var parts = cached.ISaveDatas.ToLookup(text => text.Part == typeof(PlayerInfoSaveData));
        foreach (var (part, json) in parts[false])
        {
            yield return DiskPace.MayPause;
            WritePart(part, json);
        }

        foreach (var group in cached.Groups)
        {
            foreach (var pause in GroupSteps(group))
            {
                yield return pause;
            }
        }

        foreach (var (part, json) in parts[true])
        {
            yield return DiskPace.MayPause;

            // Decided only now, since a file before it may yet have failed.
            if (!isAllOrNothing || IsWhole)
            {
                WritePart(part, json);
            }
        }
    }

    public void WritePart(Type part, string json)
    {
        if (part == typeof(FloorGroupListSaveData))
        {
            Try(() => Disk.CreateFolder(GetFloorGroupListFloorGroupsFolderPath(folder)));
        }

        if (FileOf(part, folder) is { } path)
        {
            WriteFile(path, json);
        }
    }

    public void WriteGroup(CachedFloorGroup group) => DiskPace.RunAtOnce(GroupSteps(group));

    private IEnumerable GroupSteps(CachedFloorGroup group)
    {
        if (!CanBeFileName(group.FloorGroupID))
        {
            yield break;
        }

        yield return DiskPace.MayPause;
        var groupFolder = GetFloorGroupFolderPath(folder, group.FloorGroupID);
        var isThere = false;
        if (!Try(() => isThere = Disk.Files.FolderExists(groupFolder)))
        {
            yield break;
        }

        if (isThere)
        {
            foreach (var pause in GroupIntoSteps(groupFolder, group, _ => { }))
            {
                yield return pause;
            }

            yield break;
        }

        var draft = Disk.PathOf("FloorGroup.tmp");
        var isComplete = false;
        if (!Try(() => DraftFolder.Clear(draft)))
        {
            yield break;
        }

        foreach (var pause in GroupIntoSteps(draft, group, complete => isComplete = complete))
        {
            yield return pause;
        }

        if (isComplete)
        {
            yield return DiskPace.MayPause;
            Try(() => Disk.MoveFolder(draft, groupFolder));
        }
    }

    /// <param name="isComplete">Told whether the folder has what makes it a group: its header, and a folder for the floors.</param>
    private IEnumerable GroupIntoSteps(string groupFolder, CachedFloorGroup group, Action<bool> isComplete)
    {
        var floorsFolder = GetFloorsFolderPath(groupFolder);
        var hasFloorsFolder = Try(() => Disk.CreateFolder(floorsFolder));
        var hasHeader = WriteFile(GetFloorGroupHeaderFilePath(groupFolder), group.FloorGroupJSON);
        foreach (var (id, json) in group.FloorJSONs)
        {
            if (CanBeFileName(id))
            {
                yield return DiskPace.MayPause;
                WriteFile(GetFloorFilePath(floorsFolder, id), json);
            }
        }

        isComplete(hasFloorsFolder && hasHeader);
    }

    // Not counted as a failure, since trying again cannot help.
    private bool CanBeFileName([NotNullWhen(true)] string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return false;
        }

        if (IsPlainName(id))
        {
            return true;
        }

        onFailedSave?.Invoke(new InvalidDataException($"The id \"{id}\" is no plain file name."));
        return false;
    }

    private bool WriteFile(string path, string json) => SaveJSONUtility.TrySaveJSONToFile(json, path, Fail);

    private bool Try(Action change) => SaveJSONUtility.Try(change, Fail);

    private void Fail(Exception error)
    {
        failures++;
        onFailedSave?.Invoke(error);
    }
}
