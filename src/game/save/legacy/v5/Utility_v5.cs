/*
 * Defines how "v5" saves are written and removed, passing the file work to LegacyWriter with this
 * version's Format.
 */
using Core = Quillo.Core;

namespace SaveDataModels.v5;

/// <summary>Version "v5": as the current one, but with long keys for stones, and no achievements or skins.</summary>
public static partial class Utility_v5
{
    /// <summary>
    /// Starts from the v6 format and registers this version's own player and floor models. The v4
    /// format builds on this one, and v3 on v4's, so a change here can reach them.
    /// </summary>
    public static readonly SaveFormat Format = v6.Utility_v6.Format.Named(SaveDataModel_v5.VERSION)
        .With<PlayerInGameSaveData, Core.PlayerInGameSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorSaveData, Core.FloorSaveData>(FromSaveDataModel, ToSaveDataModel);

    /// <summary>
    /// Unlike v4, lets the caller limit the save to the current floor.
    /// </summary>
    public static void Save(
        IEnumerable<ISaveData?> saveDatas, bool isSaveCurrentFloorOnly, Action<Exception>? onFailedSave) =>
        new LegacyWriter(Format, SaveData.FOLDER_PATH, onFailedSave).Save(
            saveDatas, isSaveCurrentFloorOnly ? LegacyWriter.SaveCurrentFloorOnly : LegacyWriter.SaveAllFloorGroups);

    public static void CreateBackup(Action<Exception>? onFailedSave) => LegacyWriter.CreateBackup(onFailedSave);

    public static void Delete() => LegacyWriter.Delete();

    public static void DeleteBackup() => LegacyWriter.DeleteBackup();
}
