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
    private (Utility_v6.CachedJSONs Cached, CancellationTokenSource Stop)? runningSave;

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

        // The save under way must not write its older texts after this one's: what it has left is taken now.
        if (StopSave() is { } unfinished)
        {
            RequestAgain(unfinished);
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

    /// <summary>Phase 2: writes the waiting texts, if there are any, at once.</summary>
    public void SaveCachedJSONs()
    {
        if (TakeCache() is { } cached)
        {
            DiskPace.RunAtOnce(Write(cached));
        }
    }

    /// <summary>
    /// Phase 2 spread over pictures: the same files in the same order, no picture holding more than its share of the
    /// disk. A phase 1 before it ends takes over what it has not written.
    /// </summary>
    public Task SaveCachedJSONsAsync()
    {
        if (TakeCache() is not { } cached)
        {
            return Task.CompletedTask;
        }

        var stop = new CancellationTokenSource();
        runningSave = (cached, stop);
        return DiskPace.Run(Write(cached), stop.Token);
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

    private Utility_v6.CachedJSONs? TakeCache()
    {
        var cached = cachedJSONs;
        cachedJSONs = null;

        // A save that the disk did not let be read is not known: what was loaded could be a new game.
        return IsUnreadable ? null : cached;
    }

    private IEnumerable Write(Utility_v6.CachedJSONs cached)
    {
        // Should the disk have refused the first-boot key, the next start would set this very save aside.
        Preferences.Flush();
        SetForeignBackupAside();
        var isWritten = false;
        var writes = mainFolder switch
        {
            MainFolderState.Sound or MainFolderState.Outdated => WriteInPlace(cached, () => isWritten = true),
            _ => SaveFolderRebuild.Steps(cached, onFailedSave, () => isWritten = true),
        };

        foreach (var pause in writes)
        {
            yield return pause;
        }

        if (runningSave?.Cached == cached)
        {
            runningSave = null;
        }

        if (isWritten)
        {
            mainFolder = MainFolderState.Sound;
        }
        else
        {
            RequestAgain(cached);
        }
    }

    private IEnumerable WriteInPlace(Utility_v6.CachedJSONs cached, Action done)
    {
        var writer = new SaveFolderWriter(FOLDER_PATH, onFailedSave);
        foreach (var pause in writer.Steps(cached, isAllOrNothing: mainFolder == MainFolderState.Outdated))
        {
            yield return pause;
        }

        if (writer.IsWhole)
        {
            done();
        }
    }

    /// <summary>Stops the save under way, if there is one, and gives back what it was writing.</summary>
    private Utility_v6.CachedJSONs? StopSave()
    {
        if (runningSave is not var (cached, stop))
        {
            return null;
        }

        stop.Cancel();
        runningSave = null;
        return cached;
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
        StopSave();
        cachedJSONs = null;
        currentSaveFloorMode = SaveFloorMode.CurrentFloorOnly;
        mainFolder = MainFolderState.Sound;
    }
}
