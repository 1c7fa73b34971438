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

    /// <summary>Writes "PlayerInfo.dat" last, because its version vouches for the others. True when all got there.</summary>
    /// <param name="isAllOrNothing">Holds "PlayerInfo.dat" back when any other file has failed.</param>
    public bool Write(CachedJSONs cached, bool isAllOrNothing)
    {
        var parts = cached.ISaveDatas.ToLookup(text => text.Part == typeof(PlayerInfoSaveData));
        foreach (var (part, json) in parts[false])
        {
            WritePart(part, json);
        }

        foreach (var group in cached.Groups)
        {
            WriteGroup(group);
        }

        foreach (var (part, json) in isAllOrNothing && failures > 0 ? [] : parts[true])
        {
            WritePart(part, json);
        }

        return failures == 0;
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

    public void WriteGroup(CachedFloorGroup group)
    {
        if (!CanBeFileName(group.FloorGroupID))
        {
            return;
        }

        var groupFolder = GetFloorGroupFolderPath(folder, group.FloorGroupID);
        var isThere = false;
        if (!Try(() => isThere = Disk.Files.FolderExists(groupFolder)))
        {
            return;
        }

        if (isThere)
        {
            WriteGroupInto(groupFolder, group);
            return;
        }

        var draft = Disk.PathOf("FloorGroup.tmp");
        if (Try(() => DraftFolder.Clear(draft)) && WriteGroupInto(draft, group))
        {
            Try(() => Disk.MoveFolder(draft, groupFolder));
        }
    }

    /// <summary>Tells whether the folder has what makes it a group: its header, and a folder for the floors.</summary>
    private bool WriteGroupInto(string groupFolder, CachedFloorGroup group)
    {
        var floorsFolder = GetFloorsFolderPath(groupFolder);
        var hasFloorsFolder = Try(() => Disk.CreateFolder(floorsFolder));
        var hasHeader = WriteFile(GetFloorGroupHeaderFilePath(groupFolder), group.FloorGroupJSON);
        foreach (var (id, json) in group.FloorJSONs)
        {
            if (CanBeFileName(id))
            {
                WriteFile(GetFloorFilePath(floorsFolder, id), json);
            }
        }

        return hasFloorsFolder && hasHeader;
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
