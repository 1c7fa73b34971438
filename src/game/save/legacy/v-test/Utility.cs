/*
 * Reads, writes and deletes saves of the development layout. Format builds on that of v1 and
 * brings its own conversions for player info, in-game data and floors; Load and Save both go
 * through it, with paths built from Root. Save hands the parts to LegacyWriter, which writes the
 * floor list's header and then every floor.
 */
using static SaveDataModels.SavePaths;
using Core = Quillo.Core;

namespace SaveDataModels.vTest;

/// <summary>
/// The development layout "vTest": much as "v1", but its files lie in the data folder itself, it has no backup, and
/// whatever is missing starts anew.
/// </summary>
public static partial class Utility
{
    /// <summary>
    /// The tutorial conversion set up by v1 stays in force, as only three classes are given new
    /// models here.
    /// </summary>
    public static readonly SaveFormat Format =
        (v1.Utility.Format.Named(SaveDataModel_vTest.VERSION) with { IsForgiving = true })
        .With<PlayerInfoSaveData, Core.PlayerInfoSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<PlayerInGameSaveData, Core.PlayerInGameSaveData>(FromSaveDataModel, ToSaveDataModel)
        .With<FloorSaveData, Core.FloorSaveData>(FromSaveDataModel, ToSaveDataModel);

    public static string PLAYER_INFO_FILE_PATH => GetPlayerInfoFilePath(Root);

    public static string SETTINGS_FILE_PATH => GetSettingsFilePath(Root);

    public static string TUTORIAL_FILE_PATH => GetTutorialFilePath(Root);

    public static string ADS_FILE_PATH => GetAdsFilePath(Root);

    public static string PLAYER_INGAME_FILE_PATH => GetPlayerInGameFilePath(Root);

    public static string FLOOR_GROUP_LIST_FOLDER_PATH => GetFloorGroupListFolderPath(Root);

    public static string FLOOR_GROUP_LIST_HEADER_FILE_PATH => GetFloorGroupListHeaderFilePath(Root);

    public static string FLOOR_GROUP_LIST_FLOOR_GROUPS_FOLDER_PATH => GetFloorGroupListFloorGroupsFolderPath(Root);

    /// <summary>
    /// Read anew on each use, so the paths above follow the current platform's data folder.
    /// </summary>
    private static string Root => Platform.Current.DataFolder;

    /// <summary>
    /// OfType drops null entries, so callers get only parts that exist.
    /// </summary>
    public static List<ISaveData> Load() =>
        [.. Format.Load(PLAYER_INFO_FILE_PATH, Root, returnNewIfNull: true).OfType<ISaveData>()];

    public static void Save(IEnumerable<ISaveData?> saveDatas, Action<Exception>? onFailedSave) =>
        new LegacyWriter(Format, Root, onFailedSave).Save(saveDatas, LegacyWriter.SaveAllFloorGroups);

    /// <summary>Deletes all but the ads file, so that no-ads outlasts it.</summary>
    public static void DeleteSaveData()
    {
        // Items are deleted one by one because Root is the data folder itself; deleting it whole
        // would take the ads file too.
        Disk.Files.DeleteFile(PLAYER_INFO_FILE_PATH);
        Disk.Files.DeleteFile(SETTINGS_FILE_PATH);
        Disk.Files.DeleteFile(TUTORIAL_FILE_PATH);
        Disk.Files.DeleteFile(PLAYER_INGAME_FILE_PATH);
        Disk.Files.DeleteFolder(FLOOR_GROUP_LIST_FOLDER_PATH);
    }
}
