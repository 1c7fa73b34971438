using Core = Quillo.Core;

namespace SaveDataModels.v1;

/// <summary>Version "v1": as "v2", but without logout dates, mission rewards, repairs and reward miners.</summary>
public static partial class Utility
{
    public static readonly SaveFormat Format = v2.Utility.Format.Named(SaveDataModel_v1.VERSION)
        .With<PlayerInfoSaveData, Core.PlayerInfoSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<TutorialSaveData, Core.TutorialSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<PlayerInGameSaveData, Core.PlayerInGameSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorSaveData, Core.FloorSaveData>(FromSaveDataModel, ToSaveDataModel);

    /// <summary>Backs up the main folder, then writes every floor.</summary>
    public static void Save(IEnumerable<ISaveData?> saveDatas, Action<Exception>? onFailedSave)
    {
        CreateBackup();
        new LegacyWriter(Format, SaveData.FOLDER_PATH, onFailedSave).Save(saveDatas, LegacyWriter.SaveAllFloorGroups);
    }

    /// <summary>Copies the main folder over the backup; a file that fails is only logged.</summary>
    public static void CreateBackup() => LegacyWriter.CreateBackup();

    public static void Delete() => LegacyWriter.Delete();

    public static void DeleteBackup() => LegacyWriter.DeleteBackup();
}
