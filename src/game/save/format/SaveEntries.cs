using static SaveDataModels.SavePaths;

namespace SaveDataModels;

/// <summary>
/// Which entries of a floor tree a save writes. In the floor groups' folder it writes a real folder for each group,
/// with its header, and in a group's floors folder a file named after each floor. Whatever else lies there was put
/// there by someone else (a note, a file of the system's own, a link): it is neither part of the save nor damage to
/// it, and it is left where it lies. A folder that the game's groups or a header name stays the save's, even when
/// nothing in it can be read. Everywhere else, every entry counts as the save's.
/// </summary>
public static class SaveEntries
{
    private static readonly PerRun<IReadOnlySet<string>?> floorGroupIDs = new(() => null);

    /// <summary>
    /// The ids of the floor groups that the game defines, as the last load of this run was told them; null when they
    /// are not known, and then every folder among the groups counts as one.
    /// </summary>
    public static IReadOnlySet<string>? FloorGroupIDs
    {
        get => floorGroupIDs.Value;
        set => floorGroupIDs.Value = value;
    }

    /// <summary>Whether a folder, as a listing gives it, is the save's by its place.</summary>
    public static bool IsSaveFolder(string folder) =>
        IsInFloorGroupsFolder(folder) ? IsGroupWritten(folder) : !IsInFloorsFolder(folder);

    /// <summary>Whether a file, as a listing gives it, is the save's by its place and name.</summary>
    public static bool IsSaveFile(string file) =>
        !IsInFloorGroupsFolder(file) && (!IsInFloorsFolder(file) || IsFloorFileName(Path.GetFileName(file)));

    /// <summary>Lies directly in a floor groups' folder.</summary>
    private static bool IsInFloorGroupsFolder(string path) =>
        NameAbove(path, 1) == LastName(GetFloorGroupListFloorGroupsFolderPath(""))
        && NameAbove(path, 2) == LastName(GetFloorGroupListFolderPath(""));

    /// <summary>Lies directly in a group's floors folder.</summary>
    private static bool IsInFloorsFolder(string path) =>
        NameAbove(path, 1) == LastName(GetFloorsFolderPath(""))
        && Path.GetDirectoryName(Path.GetDirectoryName(path)) is { } groupFolder && IsInFloorGroupsFolder(groupFolder);

    private static bool IsFloorFileName(string name) =>
        name.EndsWith(FILE_EXTENSION, StringComparison.Ordinal) && IsPlainName(name[..^FILE_EXTENSION.Length]);

    // Saves never write a link; a link at a group's name is read through, since the player may have moved the group.
    private static bool IsGroupWritten(string folder)
    {
        if (FloorGroupIDs is not { } ids || ids.Contains(Path.GetFileName(folder)))
        {
            return true;
        }

        try
        {
            return Disk.Retrying(() =>
                !Disk.Files.IsLink(folder) && Disk.Exists(GetFloorGroupHeaderFilePath(folder)));
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            // Not known to be someone else's, so its reading tells what it is.
            return true;
        }
    }

    private static string? NameAbove(string path, int levels)
    {
        var folder = path;
        for (var level = 0; level < levels && folder is not null; level++)
        {
            folder = Path.GetDirectoryName(folder);
        }

        return folder is null ? null : Path.GetFileName(folder);
    }

    private static string LastName(string path) => Path.GetFileName(path);
}
