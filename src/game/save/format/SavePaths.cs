using System.Buffers;

namespace SaveDataModels;

/// <summary>Where each file lies below a save folder, which is the same in every version.</summary>
public static class SavePaths
{
    public const string FILE_EXTENSION = SaveData.FILE_EXTENSION;

    private static readonly SearchValues<char> Separators = SearchValues.Create("/\\:");

    public static string GetPlayerInfoFilePath() => SaveData.PLAYER_INFO_FILE_PATH;

    public static string GetBackupPlayerInfoFilePath() => SaveData.BACKUP_PLAYER_INFO_FILE_PATH;

    public static string GetPlayerInfoFilePath(string folder) => $"{folder}/PlayerInfo{FILE_EXTENSION}";

    public static string GetPurchasingSaveDataFilePath(string folder) => $"{folder}/Purchasing{FILE_EXTENSION}";

    public static string GetSettingsFilePath(string folder) => $"{folder}/Settings{FILE_EXTENSION}";

    public static string GetTutorialFilePath(string folder) => $"{folder}/Tutorial{FILE_EXTENSION}";

    public static string GetAdsFilePath(string folder) => $"{folder}/Ads{FILE_EXTENSION}";

    public static string GetPlayerInGameFilePath(string folder) => $"{folder}/PlayerInGame{FILE_EXTENSION}";

    public static string GetFloorGroupListFolderPath(string folder) => $"{folder}/FloorGroupListSaveData";

    public static string GetFloorGroupListHeaderFilePath(string folder) =>
        $"{GetFloorGroupListFolderPath(folder)}/FloorGroupListSaveData_Header{FILE_EXTENSION}";

    public static string GetFloorGroupListFloorGroupsFolderPath(string folder) =>
        $"{GetFloorGroupListFolderPath(folder)}/FloorGroups";

    public static string GetFloorGroupFolderPath(string folder, string groupID) =>
        $"{GetFloorGroupListFloorGroupsFolderPath(folder)}/{groupID}";

    public static string GetFloorGroupHeaderFilePath(string groupFolder) =>
        $"{groupFolder}/FloorGroup_Header{FILE_EXTENSION}";

    public static string GetFloorsFolderPath(string groupFolder) => $"{groupFolder}/Floors";

    public static string GetFloorFilePath(string floorsFolder, string floorID) =>
        $"{floorsFolder}/{floorID}{FILE_EXTENSION}";

    /// <summary>The top-level file of a save part; null for a part that no file stores.</summary>
    public static string? FileOf(Type part, string folder) =>
        part == typeof(PlayerInfoSaveData) ? GetPlayerInfoFilePath(folder)
        : part == typeof(PurchasingSaveData) ? GetPurchasingSaveDataFilePath(folder)
        : part == typeof(SettingsSaveData) ? GetSettingsFilePath(folder)
        : part == typeof(TutorialSaveData) ? GetTutorialFilePath(folder)
        : part == typeof(AdsSaveData) ? GetAdsFilePath(folder)
        : part == typeof(PlayerInGameSaveData) ? GetPlayerInGameFilePath(folder)
        : part == typeof(FloorGroupListSaveData) ? GetFloorGroupListHeaderFilePath(folder)
        : null;

    /// <summary>Whether an id is one plain file name. Ids are read from files, so one could lead anywhere.</summary>
    public static bool IsPlainName(string id) =>
        id is not ("" or "." or "..") && !id.ContainsAny(Separators) && !id.Any(char.IsControl);
}
