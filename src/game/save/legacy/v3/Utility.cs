using Core = Quillo.Core;

namespace SaveDataModels.v3;

/// <summary>
/// Version "v3": as "v4", but without the shop, repair counts and group levels, and with seconds left in place of a
/// field item's finish time.
/// </summary>
public static partial class Utility
{
    public static readonly SaveFormat Format = v4.Utility.Format.Named(SaveDataModel_v3.VERSION)
        .Without<PurchasingSaveData>()
        .With<TutorialSaveData, Core.TutorialSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<PlayerInGameSaveData, Core.PlayerInGameSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorGroupSaveData_Header, FloorGroupSaveData>(FromSaveDataModel, ToSaveDataModel);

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
