using System.Reflection;

namespace Quillo.Core;

/// <summary>
/// The registry of everything that outlasts a run: one object of each save part, which the game shares by reference
/// and changes in place.
/// </summary>
public sealed partial class SaveData : ISaveData
{
    public const string TARGET_VERSION = SaveDataModels.v6.SaveDataModel_v6.VERSION;
    public const string FILE_EXTENSION = ".dat";

    private static readonly Func<ISaveData>[] NewParts =
    [
        () => new ItemSaveData(),
        () => new PurchasingSaveData(),
        () => new AdsSaveData(),
        () => new FloorGroupListSaveData(),
        () => new PlayerInfoSaveData(),
        () => new PlayerInGameSaveData(),
        () => new SettingsSaveData(),
        () => new TutorialSaveData(),
    ];

    public List<ISaveData> saveDatas = [];

    /// <summary>Told of every failure to serialise, write or back up, with the error as it was thrown.</summary>
    public Action<Exception>? onFailedSave;

    public static string FOLDER_PATH => Disk.PathOf("SaveData");

    public static string BACKUP_FOLDER_PATH => Disk.PathOf("SaveData_Backup");

    public static string PLAYER_INFO_FILE_PATH => SaveDataModels.SavePaths.GetPlayerInfoFilePath(FOLDER_PATH);

    public static string BACKUP_PLAYER_INFO_FILE_PATH =>
        SaveDataModels.SavePaths.GetPlayerInfoFilePath(BACKUP_FOLDER_PATH);

    /// <summary>Adds a new part of every kind that the list lacks, and removes its empty entries.</summary>
    public static void CheckSaveDataCorrectness(List<ISaveData> saveDatas)
    {
        foreach (var fresh in NewParts.Select(create => create()))
        {
            if (!saveDatas.Exists(part => part?.GetType() == fresh.GetType()))
            {
                saveDatas.Add(fresh);
            }
        }

        for (var i = saveDatas.Count - 1; i >= 0; i--)
        {
            if (saveDatas[i] is null)
            {
                saveDatas.RemoveAt(i);
                Log.Info($"REMOVED at : {i}");
            }
        }
    }

    /// <summary>Does nothing: cleared floors are counted from the floors whenever they are asked for.</summary>
    public static void RecalculateClearCount(FloorGroupListSaveData floorGroupList) { }

    /// <summary>The first part of exactly that class, or the registry itself when asked for its own.</summary>
    public T? GetSaveData<T>() where T : class, ISaveData =>
        typeof(T) == typeof(SaveData) ? this as T : saveDatas.Find(static part => part.GetType() == typeof(T)) as T;

    /// <summary>Like <see cref="GetSaveData{T}"/>, for use after loading, when every part is there.</summary>
    public T Require<T>() where T : class, ISaveData =>
        GetSaveData<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been loaded.");

    /// <summary>Returns every part to its defaults, in place, because utilities keep the objects for the whole run.</summary>
    private void ResetParts()
    {
        var defaults = NewParts.Select(create => create()).ToList();
        foreach (var part in saveDatas)
        {
            if (defaults.Find(fresh => fresh.GetType() == part.GetType()) is not { } fresh)
            {
                continue;
            }

            foreach (var field in part.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                field.SetValue(part, field.GetValue(fresh));
            }
        }

        CheckSaveDataCorrectness(saveDatas);
    }
}
