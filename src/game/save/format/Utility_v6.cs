using Core = Quillo.Core;

namespace SaveDataModels.v6;

/// <summary>The current version of the save files: its conversions, its writer, and the upkeep of its folders.</summary>
public static partial class Utility_v6
{
    private const int FilesPerFrame = 5;

    public static readonly SaveFormat Format = new SaveFormat(SaveDataModel_v6.VERSION)
        .With<PlayerInfoSaveData, Core.PlayerInfoSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<PurchasingSaveData, Core.PurchasingSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<SettingsSaveData, Core.SettingsSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<TutorialSaveData, Core.TutorialSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<AdsSaveData, Core.AdsSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<PlayerInGameSaveData, Core.PlayerInGameSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorGroupListSaveData_Header, FloorGroupListSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorGroupSaveData_Header, FloorGroupSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorSaveData, Core.FloorSaveData>(FromSaveDataModel, ToSaveDataModel);

    public static string FOLDER_PATH => SaveData.FOLDER_PATH;

    public static string BACKUP_FOLDER_PATH => SaveData.BACKUP_FOLDER_PATH;

    /// <summary>Serialises the parts as they are now. Settings and tutorial go in only when dirty, and come out clean.</summary>
    public static CachedJSONs ToJson(IReadOnlyList<ISaveData?> saveDatas, bool isCurrentFloorOnly)
    {
        ISaveData[] due = [.. saveDatas.OfType<ISaveData>().Where(IsDue)];
        List<(Type, string)> texts = [.. due.Select(part => (part.GetType(), Format.ToJson(part)))];
        var cached = due.OfType<FloorGroupListSaveData>().FirstOrDefault() is not { } mine ? new CachedJSONs(texts)
            : isCurrentFloorOnly ? WithCurrentFloor(texts, mine)
            : WithAllFloors(texts, mine);

        SetDirty(saveDatas, cached, false);
        return cached;
    }

    /// <summary>Writes cached texts into the main folder, and tells whether all of them got there.</summary>
    public static bool Save(CachedJSONs cached, Action<Exception>? onFailedSave) =>
        new SaveFolderWriter(FOLDER_PATH, onFailedSave).Write(cached, isAllOrNothing: false);

    /// <summary>Copies the main folder over the backup, and tells whether all of it got there.</summary>
    public static bool CreateBackupFolder(Action<Exception>? onFailedSave) =>
        SaveJSONUtility.CopyFolder(FOLDER_PATH, BACKUP_FOLDER_PATH, onFailedSave);

    public static Task CreateBackupFolderAsync(Action<Exception>? onFailedSave, CancellationToken cancellation) =>
        SaveJSONUtility.CopyFolderAsync(FOLDER_PATH, BACKUP_FOLDER_PATH, onFailedSave, FilesPerFrame, cancellation);

    public static void DeleteSaveFolder() => Disk.Files.DeleteFolder(FOLDER_PATH);

    public static void DeleteBackupFolder() => Disk.Files.DeleteFolder(BACKUP_FOLDER_PATH);

    /// <summary>Sets the dirty flags of the parts that a cache holds.</summary>
    internal static void SetDirty(IEnumerable<ISaveData?> saveDatas, CachedJSONs cached, bool isDirty)
    {
        foreach (var part in saveDatas.Where(part => cached.ISaveDatas.Exists(text => text.Part == part?.GetType())))
        {
            (part as Core.SettingsSaveData)?.isDirty = isDirty;
            (part as Core.TutorialSaveData)?.isDirty = isDirty;
        }
    }

    private static bool IsDue(ISaveData part) =>
        Format.Stores(part.GetType())
        && part is not (Core.SettingsSaveData { isDirty: false } or Core.TutorialSaveData { isDirty: false });

    private static CachedJSONs_AllFloors WithAllFloors(List<(Type, string)> texts, FloorGroupListSaveData mine) =>
        new(texts, mine.floorGroups.ConvertAll(group => CachedFloorGroup.Of(group, group.floors, Format)));

    private static CachedJSONs_CurrentFloorOnly WithCurrentFloor(
        List<(Type, string)> texts, FloorGroupListSaveData mine) =>
        SaveDataUtility.FindCurrent(mine) is var (group, floor)
            ? new(texts, group.id, Format.ToJson(group), floor.id, Format.ToJson(floor))
            : new(texts, null, null, null, null);
}
