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
            var isNewGame = parts.Count == 0 && !Disk.Exists(SaveData.FOLDER_PATH);
            return (parts, isNewGame ? MainFolderState.Sound : MainFolderState.Rejected);
        }

        IsLegacy = mainVersion != SaveData.TARGET_VERSION;
        var hasRestored = RestoreMissingFloors(parts);
        return (parts, IsLegacy ? MainFolderState.Legacy : hasRestored ? MainFolderState.Outdated : MainFolderState.Sound);
    }

    private static SaveFormat? FormatOf(string version) => Array.Find(Formats, format => format.Version == version);

    private static bool IsForeign(string version) => version != "" && FormatOf(version) is null;

    /// <summary>One part from whatever a folder has of it; null when it has nothing.</summary>
    private static ISaveData? Salvage(Type part, string folder, string folderVersion)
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

        var mine = record as FloorGroupListSaveData ?? new FloorGroupListSaveData();
        mine.floorGroups = format.GetFloorGroups(GetFloorGroupListFloorGroupsFolderPath(folder), true) ?? [];
        return mine.floorGroups.Count > 0 ? mine : null;
    }

    private ISaveData? Rescue(Type part) =>
        Salvage(part, SaveData.BACKUP_FOLDER_PATH, backupVersion) ?? Salvage(part, SaveData.FOLDER_PATH, mainVersion);

    /// <summary>
    /// A lost floor file looks like a floor never saved, and would start afresh. But saves delete nothing, so a floor
    /// that only the same player's backup has was lost.
    /// </summary>
    private bool RestoreMissingFloors(List<ISaveData> parts)
    {
        if (FormatOf(backupVersion) is not { } backup)
        {
            return false;
        }

        var lost = parts.OfType<FloorGroupListSaveData>().SelectMany(mine => mine.floorGroups)
            .SelectMany(group => FloorsOnlyInBackup(group, backup), (group, floor) => (group, floor))
            .ToList();
        var player = parts.OfType<PlayerInfoSaveData>().First().id;
        if (lost.Count == 0 || backup.Read<PlayerInfoSaveData>(SaveData.BACKUP_PLAYER_INFO_FILE_PATH)?.id != player)
        {
            return false;
        }

        lost.ForEach(entry => entry.group.floors.Add(entry.floor));
        return true;
    }

    private static IEnumerable<FloorSaveData> FloorsOnlyInBackup(FloorGroupSaveData group, SaveFormat backup)
    {
        var folder = GetFloorsFolderPath(GetFloorGroupFolderPath(SaveData.BACKUP_FOLDER_PATH, group.id ?? ""));
        var files = Disk.Files.FolderExists(folder)
            ? SaveJSONUtility.Attempt(folder, () => SaveJSONUtility.Retrying(() => Disk.Files.ListFiles(folder)))
            : null;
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
