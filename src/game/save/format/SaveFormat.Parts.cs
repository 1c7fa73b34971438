using static SaveDataModels.SavePaths;

namespace SaveDataModels;

// Loading only reads, and never throws. With returnNewIfNull, what cannot be read is replaced by a new record.
public sealed partial record SaveFormat
{
    /// <summary>Reads the main folder, all or nothing.</summary>
    public List<ISaveData>? TryLoad() => TryLoad(GetPlayerInfoFilePath(), SaveData.FOLDER_PATH);

    /// <summary>Every part of a folder; null at the first that cannot be read.</summary>
    public List<ISaveData>? TryLoad(string playerInfoPath, string folderPath)
    {
        var parts = new List<ISaveData>();
        foreach (var part in ReadParts(playerInfoPath, folderPath, returnNewIfNull: false))
        {
            if (part is null)
            {
                return null;
            }

            parts.Add(part);
        }

        return [.. parts.OrderBy(part => part is PurchasingSaveData)];
    }

    /// <summary>Reads what the backup folder has, and makes the other parts anew.</summary>
    public List<ISaveData> LoadBackup() =>
        [.. Load(GetBackupPlayerInfoFilePath(), SaveData.BACKUP_FOLDER_PATH, returnNewIfNull: true).OfType<ISaveData>()];

    public List<ISaveData?> Load(string playerInfoFilePath, string folderPath, bool returnNewIfNull) =>
        [.. ReadParts(playerInfoFilePath, folderPath, returnNewIfNull)];

    public PlayerInfoSaveData? LoadPlayerInfoSaveData(string filePath, bool returnNewIfNull) =>
        ReadOrNew<PlayerInfoSaveData>(filePath, returnNewIfNull);

    public PurchasingSaveData? LoadPurchasingSaveData(string folderPath, bool returnNewIfNull) =>
        ReadOrNew<PurchasingSaveData>(GetPurchasingSaveDataFilePath(folderPath), returnNewIfNull);

    public SettingsSaveData? LoadSettingsSaveData(string folderPath, bool returnNewIfNull) =>
        ReadOrNew<SettingsSaveData>(GetSettingsFilePath(folderPath), returnNewIfNull);

    public TutorialSaveData? LoadTutorialSaveData(string folderPath, bool returnNewIfNull) =>
        ReadOrNew<TutorialSaveData>(GetTutorialFilePath(folderPath), returnNewIfNull);

    public AdsSaveData? LoadAdsSaveData(string folderPath, bool returnNewIfNull) =>
        ReadOrNew<AdsSaveData>(GetAdsFilePath(folderPath), returnNewIfNull);

    public PlayerInGameSaveData? LoadPlayerInGameSaveData(string folderPath, bool returnNewIfNull) =>
        ReadOrNew<PlayerInGameSaveData>(GetPlayerInGameFilePath(folderPath), returnNewIfNull);

    // Lazy, so that a strict load opens no file after the first bad one.
    private IEnumerable<ISaveData?> ReadParts(string playerInfoPath, string folderPath, bool returnNewIfNull)
    {
        yield return LoadPlayerInfoSaveData(playerInfoPath, returnNewIfNull);
        if (Stores(typeof(PurchasingSaveData)))
        {
            yield return LoadPurchasingSaveData(folderPath, returnNewIfNull);
        }

        yield return LoadSettingsSaveData(folderPath, returnNewIfNull);
        yield return LoadTutorialSaveData(folderPath, returnNewIfNull);
        yield return LoadAdsSaveData(folderPath, returnNewIfNull);
        yield return LoadPlayerInGameSaveData(folderPath, returnNewIfNull);
        yield return LoadFloorGroupListSaveData(folderPath, returnNewIfNull);
    }

    private T? ReadOrNew<T>(string path, bool returnNewIfNull) where T : class, new() =>
        Read<T>(path) ?? (returnNewIfNull ? new T() : null);
}
