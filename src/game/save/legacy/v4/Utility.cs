using Core = Quillo.Core;

namespace SaveDataModels.v4;

/// <summary>Version "v4": as "v5", but without operator presents, abilities and a floor's play time.</summary>
public static partial class Utility
{
    /// <summary>Bytes that a save was reckoned to need.</summary>
    public const long MINIMUM_STORAGE_SPACE = 400_000;

    public static readonly SaveFormat Format = v5.Utility_v5.Format.Named(SaveDataModel_v4.VERSION)
        .With<PlayerInGameSaveData, Core.PlayerInGameSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorSaveData, Core.FloorSaveData>(FromSaveDataModel, ToSaveDataModel);

    public static void Save(IEnumerable<ISaveData?> saveDatas, Action<Exception>? onFailedSave) =>
        new LegacyWriter(Format, SaveData.FOLDER_PATH, onFailedSave).Save(saveDatas, LegacyWriter.SaveAllFloorGroups);

    /// <summary>Does nothing: a full disk shows when a write fails.</summary>
    public static void CheckStorageSpace(Action<Exception>? onFailedSave) { }

    public static void CreateBackup(Action<Exception>? onFailedSave) => LegacyWriter.CreateBackup(onFailedSave);

    public static void Delete() => LegacyWriter.Delete();

    public static void DeleteBackup() => LegacyWriter.DeleteBackup();
}
