using SaveDataModels;
using SaveDataModels.v6;

namespace Quillo.Core;

// A save has two phases, so that serialising and writing can each have a frame of their own.
public sealed partial class SaveData
{
    private SaveFloorMode currentSaveFloorMode;
    private Utility_v6.CachedJSONs? cachedJSONs;
    private MainFolderState mainFolder;
    private bool isBackupForeign;
    private CancellationTokenSource? runningBackup;

    /// <summary>Which floors a save takes.</summary>
    public enum SaveFloorMode
    {
        CurrentFloorOnly,
        AllFloors,
    }

    /// <summary>What the next save takes; a request for all floors holds until they have been written.</summary>
    public SaveFloorMode CurrentSaveFloorMode
    {
        get => currentSaveFloorMode;
        set => currentSaveFloorMode = value;
    }

    /// <summary>Phase 1: serialises the live parts, in place of any texts that are still waiting.</summary>
    public void CacheSaveDatasAsJSONs()
    {
        if (cachedJSONs is { } replaced)
        {
            RequestAgain(replaced);
        }

        var isOrdinary = currentSaveFloorMode == SaveFloorMode.CurrentFloorOnly && mainFolder == MainFolderState.Sound;
        try
        {
            cachedJSONs = Utility_v6.ToJson(saveDatas, isCurrentFloorOnly: isOrdinary);
            currentSaveFloorMode = SaveFloorMode.CurrentFloorOnly;
        }
        catch (Exception error)
        {
            onFailedSave?.Invoke(error);
            throw;
        }
    }

    /// <summary>Phase 2: writes the waiting texts, if there are any.</summary>
    public void SaveCachedJSONs()
    {
        if (cachedJSONs is not { } cached)
        {
            return;
        }

        cachedJSONs = null;
        if (IsUnreadable)
        {
            return;
        }

        // Should the disk have refused the first-boot key, the next start would set this very save aside.
        Preferences.Flush();
        SetForeignBackupAside();
        var isWritten = mainFolder switch
        {
            MainFolderState.Sound => Utility_v6.Save(cached, onFailedSave),
            MainFolderState.Outdated => new SaveFolderWriter(FOLDER_PATH, onFailedSave).Write(cached, isAllOrNothing: true),
            _ => SaveFolderRebuild.Run(cached, onFailedSave),
        };

        if (isWritten)
        {
            mainFolder = MainFolderState.Sound;
        }
        else
        {
            RequestAgain(cached);
        }
    }

    public void FullSave()
    {
        CacheSaveDatasAsJSONs();
        SaveCachedJSONs();
    }

    /// <summary>Copies the main folder over the backup, a few files a frame, unless it still awaits its repair.</summary>
    public Task CreateBackupAsync()
    {
        if (mainFolder != MainFolderState.Sound || IsUnreadable || !PrepareBackup())
        {
            return Task.CompletedTask;
        }

        runningBackup = new CancellationTokenSource();
        return Utility_v6.CreateBackupFolderAsync(onFailedSave, runningBackup.Token);
    }

    /// <summary>Copies the main folder over the backup at once, unless it was rejected.</summary>
    public void CreateBackup()
    {
        if (mainFolder != MainFolderState.Rejected && !IsUnreadable && PrepareBackup())
        {
            Utility_v6.CreateBackupFolder(onFailedSave);
        }
    }

    /// <summary>Makes the next save take whatever these texts were meant to bring to the disk.</summary>
    private void RequestAgain(Utility_v6.CachedJSONs unwritten)
    {
        Utility_v6.SetDirty(saveDatas, unwritten, true);
        if (unwritten is Utility_v6.CachedJSONs_AllFloors)
        {
            currentSaveFloorMode = SaveFloorMode.AllFloors;
        }
    }

    private bool PrepareBackup()
    {
        StopBackup();
        SetForeignBackupAside();
        return !isBackupForeign;
    }

    private void SetForeignBackupAside() =>
        isBackupForeign = isBackupForeign && !SaveJSONUtility.Try(() => Disk.SetAside(BACKUP_FOLDER_PATH), onFailedSave);

    private void StopBackup() => runningBackup?.Cancel();

    private void ForgetPendingWork()
    {
        StopBackup();
        cachedJSONs = null;
        currentSaveFloorMode = SaveFloorMode.CurrentFloorOnly;
        mainFolder = MainFolderState.Sound;
    }
}
