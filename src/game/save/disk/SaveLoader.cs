using SaveDataModels;
using SaveDataModels.v6;
using static SaveDataModels.SavePaths;

namespace Quillo.Core;

/// <summary>Decides which version reads which folder, and makes the best of a damaged one.</summary>
internal sealed class SaveLoader
{
    private static readonly SaveFormat[] Formats =
    [
        Utility_v6.Format,
        SaveDataModels.v5.Utility_v5.Format,
        SaveDataModels.v4.Utility.Format,
        SaveDataModels.v3.Utility.Format,
        SaveDataModels.v2.Utility.Format,
        SaveDataModels.v1.Utility.Format,
        SaveDataModels.vTest.Utility.Format,
    ];

    private static readonly Type[] StoredParts =
    [
        typeof(PlayerInfoSaveData),
        typeof(PurchasingSaveData),
        typeof(SettingsSaveData),
        typeof(TutorialSaveData),
        typeof(AdsSaveData),
        typeof(PlayerInGameSaveData),
        typeof(FloorGroupListSaveData),
    ];

    private readonly string mainVersion = SaveData.GetSaveFileVersion(SaveData.PLAYER_INFO_FILE_PATH);
    private readonly string backupVersion = SaveData.GetSaveFileVersion(SaveData.BACKUP_PLAYER_INFO_FILE_PATH);

    /// <summary>The backup is of a version that this game does not know, so it must not be copied over.</summary>
    public bool IsBackupForeign => IsForeign(backupVersion);

    /// <summary>The main folder was loaded by the reader of an older version.</summary>
    public bool IsLegacy { get; private set; }

    /// <summary>The parts that could be read, which may be none.</summary>
    public (List<ISaveData> Parts, MainFolderState State) Load()
    {
        var parts = mainVersion == SaveDataModels.vTest.SaveDataModel_vTest.VERSION
            ? SaveDataModels.vTest.Utility.Load()
            : FormatOf(mainVersion)?.TryLoad();
        if (parts is null)
        {
            parts = [.. StoredParts.Select(Rescue).OfType<ISaveData>()];
            var isNewGame = parts.Count == 0 && !SaveJSONUtility.MayExist(SaveData.FOLDER_PATH);
            return (parts, isNewGame ? MainFolderState.Sound : MainFolderState.Rejected);
        }

        IsLegacy = mainVersion != SaveData.TARGET_VERSION;
        var hasRestored = RestoreMissingFloors(parts);
        return (parts, IsLegacy ? MainFolderState.Legacy
            : hasRestored || HasLinks(SaveData.FOLDER_PATH) ? MainFolderState.Outdated
            : MainFolderState.Sound);
    }

    private static SaveFormat? FormatOf(string version) => Array.Find(Formats, format => format.Version == version);

    private static bool IsForeign(string version) => version != "" && FormatOf(version) is null;

    /// <summary>
    /// Whether a link lies anywhere in a folder. A save replaces a link by a folder of its own, which must then be
    /// given all that lay behind the link.
    /// </summary>
    private static bool HasLinks(string folder)
    {
        try
        {
            return Disk.Retrying(() => Disk.Files.IsLink(folder)
                || Disk.Files.ListFiles(folder).Any(Disk.Files.IsLink)
                || Disk.Files.ListFolders(folder).Any(HasLinks));
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            return !(error is IOException missing && Disk.IsMissing(missing));
        }
    }

    /// <summary>One part from whatever a folder has of it; null when it has nothing.</summary>
    /// <param name="isWhole">Takes the part only when all of it could be read.</param>
    private static ISaveData? Salvage(Type part, string folder, string folderVersion, bool isWhole)
    {
        if (folderVersion == SaveDataModels.vTest.SaveDataModel_vTest.VERSION)
        {
            folder = Platform.Current.DataFolder;
        }

        if (IsForeign(folderVersion) || FileOf(part, folder) is not { } path)
        {
            return null;
        }

        // An interrupted upgrade or backup leaves files of two versions, so here each file speaks for itself.
        var stamp = SaveJSONUtility.LoadFromFile<SaveDataModel>(path);
        var format = FormatOf(stamp?.version ?? "") ?? FormatOf(folderVersion) ?? Utility_v6.Format;
        var record = stamp is null ? null : format.Read(part, path) as ISaveData;
        if (part != typeof(FloorGroupListSaveData))
        {
            return record;
        }

        if (isWhole && record is null)
        {
            return null;
        }

        var mine = record as FloorGroupListSaveData ?? new FloorGroupListSaveData();
        var groups = format.GetFloorGroups(GetFloorGroupListFloorGroupsFolderPath(folder), returnNewIfNull: !isWhole);
        mine.floorGroups = groups ?? [];
        return isWhole ? groups is null ? null : mine
            : mine.floorGroups.Count > 0 ? mine : null;
    }

    /// <summary>
    /// A part from the backup; where the backup has it damaged, from the main folder, as long as the main folder has it
    /// whole; else, for the floors, each group and floor from whichever folder holds it whole.
    /// </summary>
    private ISaveData? Rescue(Type part) =>
        Salvage(part, SaveData.BACKUP_FOLDER_PATH, backupVersion, isWhole: true)
        ?? Salvage(part, SaveData.FOLDER_PATH, mainVersion, isWhole: true)
        ?? (part == typeof(FloorGroupListSaveData)
            ? Combine(
                Salvage(part, SaveData.BACKUP_FOLDER_PATH, backupVersion, isWhole: false) as FloorGroupListSaveData,
                Salvage(part, SaveData.FOLDER_PATH, mainVersion, isWhole: false) as FloorGroupListSaveData)
            : null);

    /// <summary>
    /// The sound groups and floors of both folders, the backup's first, as for every other part. A group's floors
    /// come first from the folder that gave its header, because a floor holds the progress of one level of its group;
    /// the other folder gives those that the first lacks, where it has the group at the same level. Two players'
    /// progress is never mixed.
    /// </summary>
    private FloorGroupListSaveData? Combine(FloorGroupListSaveData? backup, FloorGroupListSaveData? main)
    {
        if (backup is null || main is null || !IsSamePlayer())
        {
            return backup ?? main;
        }

        var others = main.floorGroups.ToDictionary(group => group.id!);
        foreach (var group in backup.floorGroups)
        {
            if (others.Remove(group.id!, out var other) && other.level == group.level)
            {
                group.floors.AddRange(other.floors.Where(floor => !group.floors.Exists(mine => mine.id == floor.id)));
            }
        }

        backup.floorGroups.AddRange(main.floorGroups.Where(group => others.ContainsKey(group.id!)));
        backup.currentFloorID ??= main.currentFloorID;
        return backup;
    }

    private bool IsSamePlayer() =>
        PlayerIn(SaveData.BACKUP_FOLDER_PATH, backupVersion) is { } player
        && player == PlayerIn(SaveData.FOLDER_PATH, mainVersion);

    private static string? PlayerIn(string folder, string version) =>
        (Salvage(typeof(PlayerInfoSaveData), folder, version, isWhole: true) as PlayerInfoSaveData)?.id;

    /// <summary>
    /// A lost floor file or group folder looks like one never saved, and would start afresh. But saves delete nothing,
    /// so a floor or a group that only the same player's backup has was lost.
    /// </summary>
    private bool RestoreMissingFloors(List<ISaveData> parts)
    {
        if (FormatOf(backupVersion) is not { } backup)
        {
            return false;
        }

        var mine = parts.OfType<FloorGroupListSaveData>().First();
        var lost = mine.floorGroups
            .SelectMany(group => FloorsOnlyInBackup(group, backup), (group, floor) => (group, floor))
            .ToList();
        var lostGroups = GroupsOnlyInBackup(mine, backup).ToList();
        var player = parts.OfType<PlayerInfoSaveData>().First().id;
        if (lost.Count + lostGroups.Count == 0
            || backup.Read<PlayerInfoSaveData>(SaveData.BACKUP_PLAYER_INFO_FILE_PATH)?.id != player)
        {
            return false;
        }

        lost.ForEach(entry => entry.group.floors.Add(entry.floor));
        mine.floorGroups.AddRange(lostGroups);
        return true;
    }

    // Saves name a group's folder after its id, so only the other folders need to be opened.
    private static IEnumerable<FloorGroupSaveData> GroupsOnlyInBackup(FloorGroupListSaveData mine, SaveFormat backup)
    {
        var folder = GetFloorGroupListFloorGroupsFolderPath(SaveData.BACKUP_FOLDER_PATH);
        var kept = mine.floorGroups.Select(group => group.id).ToHashSet();
        var found = (SaveJSONUtility.Listing(folder, Disk.Files.ListFolders)?.Entries ?? [])
            .Where(groupFolder => !kept.Contains(Path.GetFileName(groupFolder)))
            .Select(groupFolder => backup.GetFloorGroup(groupFolder, returnNewIfNull: true))
            .OfType<FloorGroupSaveData>()
            .Where(group => group.id is { } id && IsPlainName(id) && !kept.Contains(id));
        return found.DistinctBy(group => group.id);
    }

    private static IEnumerable<FloorSaveData> FloorsOnlyInBackup(FloorGroupSaveData group, SaveFormat backup)
    {
        var folder = GetFloorsFolderPath(GetFloorGroupFolderPath(SaveData.BACKUP_FOLDER_PATH, group.id ?? ""));
        var files = SaveJSONUtility.Listing(folder, Disk.Files.ListFiles)?.Entries;
        foreach (var file in files ?? [])
        {
            var id = Path.GetFileNameWithoutExtension(file);
            if (file.EndsWith(FILE_EXTENSION, StringComparison.Ordinal) && IsPlainName(id)
                && !group.floors.Exists(floor => floor.id == id)
                && backup.GetFloor(file, returnNewIfNull: false) is { } lost && lost.id == id)
            {
                yield return lost;
            }
        }
    }
}
