using System.Diagnostics.CodeAnalysis;
using static SaveDataModels.SavePaths;
using static SaveDataModels.v6.Utility_v6;

namespace SaveDataModels;

/// <summary>
/// Writes one save into a folder. A failed file is reported and stops no other, and at every instant the floor tree
/// is one that the loader accepts.
/// </summary>
internal sealed class SaveFolderWriter(string folder, Action<Exception>? onFailedSave)
{
    private int failures;

    /// <summary>The files and folders that did not get there so far.</summary>
    public int Failures => failures;

    /// <summary>Writes "PlayerInfo.dat" last, because its version vouches for the others. True when all got there.</summary>
    /// <param name="isAllOrNothing">Holds "PlayerInfo.dat" back when any other file has failed.</param>
    public bool Write(CachedJSONs cached, bool isAllOrNothing)
    {
        foreach (var _ in Steps(cached, isAllOrNothing))
        {
        }

        return failures == 0;
    }

    /// <summary>
    /// The same writing, a file at each step, so that waiting for the disk can be spread over frames. Each step
    /// answers how many files have failed so far.
    /// </summary>
    public IEnumerable<int> Steps(CachedJSONs cached, bool isAllOrNothing)
    {
        var parts = cached.ISaveDatas.ToLookup(text => text.Part == typeof(PlayerInfoSaveData));
        foreach (var (part, json) in parts[false])
        {
            WritePart(part, json);
            yield return failures;
        }

        foreach (var group in cached.Groups)
        {
            foreach (var _ in GroupSteps(group))
            {
                yield return failures;
            }
        }

        foreach (var (part, json) in isAllOrNothing && failures > 0 ? [] : parts[true])
        {
            WritePart(part, json);
            yield return failures;
        }
    }

    public void WritePart(Type part, string json)
    {
        if (part == typeof(FloorGroupListSaveData))
        {
            Try(() => Disk.Files.CreateFolder(GetFloorGroupListFloorGroupsFolderPath(folder)));
        }

        if (FileOf(part, folder) is { } path)
        {
            WriteFile(path, json);
        }
    }

    public void WriteGroup(CachedFloorGroup group)
    {
        foreach (var _ in GroupSteps(group))
        {
        }
    }

    /// <summary>A group that is new to the disk is written whole in a draft, which then takes its place in one step.</summary>
    private IEnumerable<bool> GroupSteps(CachedFloorGroup group)
    {
        if (!CanBeFileName(group.FloorGroupID))
        {
            yield break;
        }

        string groupFolder = GetFloorGroupFolderPath(folder, group.FloorGroupID);
        if (Disk.Files.FolderExists(groupFolder))
        {
            foreach (var file in GroupFiles(groupFolder, group))
            {
                yield return file;
            }

            yield break;
        }

        string draft = Disk.PathOf("FloorGroup.tmp");
        if (Try(() => Disk.Files.DeleteFolder(draft)) && GroupFiles(draft, group).ToList() is [true, ..])
        {
            Try(() => Disk.Files.MoveFolder(draft, groupFolder));
        }

        yield return true;
    }

    /// <summary>
    /// Writes the group's files one at a step. The first step answers whether the folder has what makes it a group:
    /// its header, and a folder for the floors.
    /// </summary>
    private IEnumerable<bool> GroupFiles(string groupFolder, CachedFloorGroup group)
    {
        string floorsFolder = GetFloorsFolderPath(groupFolder);
        bool hasFloorsFolder = Try(() => Disk.Files.CreateFolder(floorsFolder));
        bool hasHeader = WriteFile(GetFloorGroupHeaderFilePath(groupFolder), group.FloorGroupJSON);
        yield return hasFloorsFolder && hasHeader;
        foreach (var (id, json) in group.FloorJSONs)
        {
            if (CanBeFileName(id))
            {
                WriteFile(GetFloorFilePath(floorsFolder, id), json);
                yield return true;
            }
        }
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
