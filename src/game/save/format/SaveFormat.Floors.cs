using static SaveDataModels.SavePaths;

namespace SaveDataModels;

// The walk of the floor tree. A strict walk fails at the first bad file; a lenient one passes over it.
public sealed partial record SaveFormat
{
    public FloorGroupListSaveData? LoadFloorGroupListSaveData(string folderPath, bool returnNewIfNull)
    {
        if (Read<FloorGroupListSaveData>(GetFloorGroupListHeaderFilePath(folderPath)) is not { } list
            || GetFloorGroups(GetFloorGroupListFloorGroupsFolderPath(folderPath), returnNewIfNull) is not { } groups)
        {
            return returnNewIfNull ? new FloorGroupListSaveData() : null;
        }

        list.floorGroups = groups;
        return list;
    }

    public List<FloorGroupSaveData>? GetFloorGroups(string groupsFolderPath, bool returnNewIfNull) =>
        ReadEach(groupsFolderPath, Disk.Files.ListFolders, SaveEntries.IsSaveFolder, GetFloorGroup, returnNewIfNull)
            is { } found
        && ById(found, group => group.id, extension: "", returnNewIfNull) is { } groups
            ? [.. groups.Select(Merge)]
            : null;

    public FloorGroupSaveData? GetFloorGroup(string folderPath, bool returnNewIfNull)
    {
        if (Read<FloorGroupSaveData>(GetFloorGroupHeaderFilePath(folderPath)) is not { } group
            || GetFloors(folderPath, returnNewIfNull) is not { } floors)
        {
            return null;
        }

        group.floors = floors;
        return group;
    }

    public List<FloorSaveData>? GetFloors(string folderPath, bool returnNewIfNull) =>
        ReadEach(GetFloorsFolderPath(folderPath), Disk.Files.ListFiles, SaveEntries.IsSaveFile, GetFloor, returnNewIfNull)
            is { } found
        && ById(found, floor => floor.id, FILE_EXTENSION, returnNewIfNull) is { } floors
            ? [.. floors.Select(copies => copies.First())]
            : null;

    public FloorSaveData? GetFloor(string filePath, bool returnNewIfNull) =>
        ReadOrNew<FloorSaveData>(filePath, returnNewIfNull);

    /// <summary>
    /// Gathers the copies of each id, the one whose file or folder is named after it first: saves go to that one.
    /// Leaves out the records that could not be saved again; a strict walk fails on them, since what they hold would
    /// be lost.
    /// </summary>
    private static IEnumerable<IEnumerable<T>>? ById<T>(
        List<(string Path, T Record)> found, Func<T, string?> idOf, string extension, bool isLenient)
    {
        var usable = found.Where(entry => IsUsable(idOf(entry.Record), entry.Path)).ToList();
        return !isLenient && usable.Count < found.Count ? null
            : usable.GroupBy(entry => idOf(entry.Record))
                .Select(copies => copies
                    .OrderBy(entry => Path.GetFileName(entry.Path) != copies.Key + extension)
                    .Select(entry => entry.Record));
    }

    private static bool IsUsable(string? id, string path)
    {
        if (id is not null && IsPlainName(id))
        {
            return true;
        }

        Log.Warning($"[SaveFormat] {path} is left out, because its id is missing or no plain file name.");
        return false;
    }

    // A group in a renamed folder is saved to a new one, which holds only the current floor at first.
    private static FloorGroupSaveData Merge(IEnumerable<FloorGroupSaveData> copies)
    {
        var group = copies.First();
        group.floors = [.. copies.SelectMany(copy => copy.floors).DistinctBy(floor => floor.id)];
        return group;
    }

    /// <param name="isSaves">Whether a save writes an entry; the others are passed over, and left alone.</param>
    private List<(string Path, T Record)>? ReadEach<T>(
        string folder,
        Func<string, string[]> list,
        Func<string, bool> isSaves,
        Func<string, bool, T?> read,
        bool isLenient)
        where T : class
    {
        if (SaveJSONUtility.Listing(folder, list) is not { } listing)
        {
            return null;
        }

        var (exists, paths) = listing;
        if (!exists)
        {
            return IsForgiving ? [] : null;
        }

        var found = new List<(string, T)>();
        foreach (var path in paths)
        {
            if (!isSaves(path))
            {
                Log.Warning($"[SaveFormat] {path} is no entry that a save writes, and is left where it lies, unread.");
            }
            else if (read(path, isLenient) is { } record)
            {
                found.Add((path, record));
            }
            else if (!isLenient)
            {
                return null;
            }
        }

        return found;
    }
}
