using System.Buffers;
using System.Text;

namespace SaveDataModels;

/// <summary>Where each file lies below a save folder, which is the same in every version.</summary>
public static class SavePaths
{
    public const string FILE_EXTENSION = SaveData.FILE_EXTENSION;

    /// <summary>The longest name of a file or folder, in bytes of UTF-8, that the usual file systems take.</summary>
    private const int LongestName = 255;

    private static readonly SearchValues<char> Separators = SearchValues.Create("/\\:");

    public static string GetPlayerInfoFilePath() => SaveData.PLAYER_INFO_FILE_PATH;

    public static string GetBackupPlayerInfoFilePath() => SaveData.BACKUP_PLAYER_INFO_FILE_PATH;

    public static string GetPlayerInfoFilePath(string folderPath) => $"{folderPath}/PlayerInfo{FILE_EXTENSION}";

    public static string GetPurchasingSaveDataFilePath(string folderPath) => $"{folderPath}/Purchasing{FILE_EXTENSION}";

    public static string GetSettingsFilePath(string folderPath) => $"{folderPath}/Settings{FILE_EXTENSION}";

    public static string GetTutorialFilePath(string folderPath) => $"{folderPath}/Tutorial{FILE_EXTENSION}";

    public static string GetAdsFilePath(string folderPath) => $"{folderPath}/Ads{FILE_EXTENSION}";

    public static string GetPlayerInGameFilePath(string folderPath) => $"{folderPath}/PlayerInGame{FILE_EXTENSION}";

    public static string GetFloorGroupListFolderPath(string folderPath) => $"{folderPath}/FloorGroupListSaveData";

    public static string GetFloorGroupListHeaderFilePath(string folderPath) =>
        $"{GetFloorGroupListFolderPath(folderPath)}/FloorGroupListSaveData_Header{FILE_EXTENSION}";

    public static string GetFloorGroupListFloorGroupsFolderPath(string folderPath) =>
        $"{GetFloorGroupListFolderPath(folderPath)}/FloorGroups";

    public static string GetFloorGroupFolderPath(string folderPath, string groupID) =>
        $"{GetFloorGroupListFloorGroupsFolderPath(folderPath)}/{groupID}";

    public static string GetFloorGroupHeaderFilePath(string groupFolderPath) =>
        $"{groupFolderPath}/FloorGroup_Header{FILE_EXTENSION}";

    public static string GetFloorsFolderPath(string groupFolderPath) => $"{groupFolderPath}/Floors";

    public static string GetFloorFilePath(string floorsFolderPath, string floorID) =>
        $"{floorsFolderPath}/{floorID}{FILE_EXTENSION}";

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

    /// <summary>
    /// Whether an id can be one plain file name, with the extension that a floor's file adds. Ids are read from files,
    /// so one could lead anywhere, or be longer than any name.
    /// </summary>
    public static bool IsPlainName(string id) =>
        id is not ("" or "." or "..") && !id.ContainsAny(Separators) && !id.Any(char.IsControl)
        && Encoding.UTF8.GetByteCount(id + FILE_EXTENSION) <= LongestName;
}
