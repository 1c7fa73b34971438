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
    /// Whether a link lies anywhere among the save's entries of a folder. A save replaces such a link by a folder of
    /// its own, which must then be given all that lay behind the link; it never meets one among the others.
    /// </summary>
    private static bool HasLinks(string folder)
    {
        try
        {
            return Disk.Retrying(() => Disk.Files.IsLink(folder)
                || Disk.Files.ListFiles(folder).Where(SaveEntries.IsSaveFile).Any(Disk.Files.IsLink)
                || Disk.Files.ListFolders(folder).Where(SaveEntries.IsSaveFolder).Any(HasLinks));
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
        if (Locate(part, folder, folderVersion) is not var (root, path, stamp, format))
        {
            return null;
        }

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
        var groups = format.GetFloorGroups(GetFloorGroupListFloorGroupsFolderPath(root), returnNewIfNull: !isWhole);
        mine.floorGroups = groups ?? [];
        return isWhole ? groups is null ? null : mine
            : mine.floorGroups.Count > 0 ? mine : null;
    }

    /// <summary>
    /// Where a folder keeps a part, what that file says of its version, and the version that reads it; null for a
    /// folder of a version that this game does not know.
    /// </summary>
    private static (string Folder, string Path, SaveDataModel? Stamp, SaveFormat Format)? Locate(
        Type part, string folder, string folderVersion)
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
        return (folder, path, stamp, FormatOf(stamp?.version ?? "") ?? FormatOf(folderVersion) ?? Utility_v6.Format);
    }

    /// <summary>The ids of the groups that a folder holds whole, each copy with its header and floors sound.</summary>
    private static HashSet<string> WholeGroups(string folder, string folderVersion)
    {
        var whole = new HashSet<string>(StringComparer.Ordinal);
        var damaged = new HashSet<string>(StringComparer.Ordinal);
        if (Locate(typeof(FloorGroupListSaveData), folder, folderVersion) is not var (root, _, _, format))
        {
            return whole;
        }

        var groupsFolder = GetFloorGroupListFloorGroupsFolderPath(root);
        var groupFolders = SaveJSONUtility.Listing(groupsFolder, Disk.Files.ListFolders)?.Entries ?? [];
        foreach (var groupFolder in groupFolders.Where(SaveEntries.IsSaveFolder))
        {
            if (format.GetFloorGroup(groupFolder, returnNewIfNull: false) is { id: { } id })
            {
                whole.Add(id);
            }
            else if (format.Read<FloorGroupSaveData>(GetFloorGroupHeaderFilePath(groupFolder))?.id is { } damagedId)
            {
                damaged.Add(damagedId);
            }
        }

        whole.ExceptWith(damaged);
        return whole;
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
    /// The sound groups and floors of both folders. A group that one folder holds whole, and the other does not, comes
    /// from the one that holds it whole; else from the backup, as every other part does. A group's floors come first
    /// from the folder that gave the group, because a floor holds the progress of one level of its group; the other
    /// folder gives those that the first lacks, where it has the group at the same level. Two players' progress is
    /// never mixed.
    /// </summary>
    private FloorGroupListSaveData? Combine(FloorGroupListSaveData? backup, FloorGroupListSaveData? main)
    {
        if (backup is null || main is null || AreTwoPlayers())
        {
            return backup ?? main;
        }

        var wholeInBackup = WholeGroups(SaveData.BACKUP_FOLDER_PATH, backupVersion);
        var wholeInMain = WholeGroups(SaveData.FOLDER_PATH, mainVersion);
        var others = main.floorGroups.ToDictionary(group => group.id!);
        for (var index = 0; index < backup.floorGroups.Count; index++)
        {
            var group = backup.floorGroups[index];
            if (!others.Remove(group.id!, out var other))
            {
                continue;
            }

            var (taken, rest) = wholeInMain.Contains(group.id!) && !wholeInBackup.Contains(group.id!)
                ? (other, group)
                : (group, other);
            if (rest.level == taken.level)
            {
                taken.floors.AddRange(rest.floors.Where(floor => !taken.floors.Exists(mine => mine.id == floor.id)));
            }

            backup.floorGroups[index] = taken;
        }

        backup.floorGroups.AddRange(main.floorGroups.Where(group => others.ContainsKey(group.id!)));
        backup.currentFloorID ??= main.currentFloorID;
        return backup;
    }

    /// <summary>
    /// Whether the folders are known to be two players'. A player file that cannot be read is no sign of that: both
    /// folders lie in one data folder, and the backup is copied from the main one.
    /// </summary>
    private bool AreTwoPlayers() =>
        PlayerIn(SaveData.BACKUP_FOLDER_PATH, backupVersion) is { } backup
        && PlayerIn(SaveData.FOLDER_PATH, mainVersion) is { } main
        && backup.id != main.id;

    private static PlayerInfoSaveData? PlayerIn(string folder, string version) =>
        Salvage(typeof(PlayerInfoSaveData), folder, version, isWhole: true) as PlayerInfoSaveData;

    /// <summary>
    /// A lost floor file or group folder looks like one never saved, and would start afresh. But saves delete nothing,
    /// so a floor or a group that only the same player's backup has was lost. A backup whose player file cannot be read
    /// is still that player's, as in <see cref="Combine"/>, and its floor tree tells its own version.
    /// </summary>
    /// <returns>Whether the main folder lacked anything that the backup has, and must be written whole.</returns>
    private bool RestoreMissingFloors(List<ISaveData> parts)
    {
        var floorTree = Locate(typeof(FloorGroupListSaveData), SaveData.BACKUP_FOLDER_PATH, backupVersion);
        if (floorTree is not var (_, _, _, backup))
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
            || PlayerIn(SaveData.BACKUP_FOLDER_PATH, backupVersion) is { } owner && owner.id != player)
        {
            return false;
        }

        // A floor holds the progress of one level of its group, so one that the backup holds at another level is not
        // this level's. The main folder is written whole all the same, so that the new floor that the game makes in its
        // place is on the disk before a backup puts this level's header over the backup's old floor.
        foreach (var (group, floor) in lost.Where(entry => IsAtSameLevelInBackup(entry.group, backup)))
        {
            group.floors.Add(floor);
        }

        mine.floorGroups.AddRange(lostGroups);
        return true;
    }

    private static bool IsAtSameLevelInBackup(FloorGroupSaveData group, SaveFormat backup) =>
        backup.Read<FloorGroupSaveData>(
            GetFloorGroupHeaderFilePath(GetFloorGroupFolderPath(SaveData.BACKUP_FOLDER_PATH, group.id ?? "")))?.level
        == group.level;

    // Saves name a group's folder after its id, so only the other folders need to be opened.
    private static IEnumerable<FloorGroupSaveData> GroupsOnlyInBackup(FloorGroupListSaveData mine, SaveFormat backup)
    {
        var folder = GetFloorGroupListFloorGroupsFolderPath(SaveData.BACKUP_FOLDER_PATH);
        var kept = mine.floorGroups.Select(group => group.id).ToHashSet();
        var found = (SaveJSONUtility.Listing(folder, Disk.Files.ListFolders)?.Entries ?? [])
            .Where(groupFolder => !kept.Contains(Path.GetFileName(groupFolder)))
            .Where(SaveEntries.IsSaveFolder)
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
