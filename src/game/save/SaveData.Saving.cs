using System.Runtime.CompilerServices;
using SaveDataModels;
using SaveDataModels.v6;

namespace Quillo.Core;

// A save has two phases, so that serialising and writing can each have a frame of their own.
public sealed partial class SaveData
{
    private SaveFloorMode currentSaveFloorMode;
    private Utility_v6.CachedJSONs? cachedJSONs;
    // Set where the disk is waited for, once a save has put a sound folder in place.
    private volatile MainFolderState mainFolder;
    /// <summary>Whether the backup is of a version that this game does not know; changed only in a turn on the disk.</summary>
    private volatile bool isBackupForeign;
    private CancellationTokenSource? runningBackup;
    private TaskCompletionSource? backupAfterSave;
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
        if (TakeCache() is not { } cached)
        {
            return;
        }

        var isWritten = new StrongBox<bool>();
        PrepareWrite();
        DiskPace.RunAtOnce(Write(cached, isWritten));
        AfterWrite(cached, isWritten.Value, isStopped: false);
    }

    /// <summary>
    /// Phase 2 without waiting for the disk: the same files in the same order, once the disk work before them has
    /// ended, and no picture holding more than its share of the disk. A phase 1 before it ends takes over what it has
    /// not written.
    /// </summary>
    public Task SaveCachedJSONsAsync()
    {
        if (TakeCache() is not { } cached)
        {
            return Task.CompletedTask;
        }

        var (isWritten, stop) = (new StrongBox<bool>(), new CancellationTokenSource());
        PrepareWrite();
        runningSave = (cached, stop);
        return DiskPace.Run(
            Write(cached, isWritten),
            stop.Token,
            () => AfterWrite(cached, isWritten.Value, stop.IsCancellationRequested)).Done;
    }

    public void FullSave()
    {
        CacheSaveDatasAsJSONs();
        SaveCachedJSONs();
    }

    /// <summary>
    /// Copies the main folder over the backup, a few files a frame, unless it still awaits its repair. A save under way
    /// ends first, and one that took over from it, so that the backup holds one moment of the game; a save asked for
    /// while the copy runs waits for it.
    /// </summary>
    public Task CreateBackupAsync()
    {
        if (runningSave is null)
        {
            return BeginBackup();
        }

        StopBackup();
        backupAfterSave ??= new TaskCompletionSource();
        return backupAfterSave.Task;
    }

    /// <summary>Copies the main folder over the backup at once, after the save under way, unless it was rejected.</summary>
    public void CreateBackup()
    {
        if (mainFolder == MainFolderState.Rejected || IsUnreadable)
        {
            return;
        }

        StopBackup();
        DiskPace.RunAtOnce(SetForeignBackupAside(stopsBackup: null));
        if (!isBackupForeign)
        {
            Utility_v6.CreateBackupFolder(Report);
        }
    }

    private Task BeginBackup()
    {
        if (mainFolder != MainFolderState.Sound || IsUnreadable)
        {
            return Task.CompletedTask;
        }

        StopBackup();
        runningBackup = new CancellationTokenSource();
        QueueForeignBackupAside(runningBackup);
        return Utility_v6.CreateBackupFolderAsync(Report, runningBackup.Token);
    }

    /// <summary>Begins the backup that waited for the save under way, once no save is under way any more.</summary>
    private void BeginDueBackup()
    {
        if (runningSave is not null || backupAfterSave is not { } due)
        {
            return;
        }

        backupAfterSave = null;
        BeginBackup().ContinueWith(
            copy => _ = copy.Exception is { } error ? due.TrySetException(error.InnerExceptions) : due.TrySetResult(),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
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

    /// <summary>What must come before a save's files reach the disk.</summary>
    private void PrepareWrite()
    {
        // Should the disk have refused the first-boot key, the next start would set this very save aside.
        Preferences.Flush();
        QueueForeignBackupAside(stopsBackup: null);
    }

    /// <summary>The disk work of a save, which touches no part, since it may run where the disk is waited for.</summary>
    private IEnumerable Write(Utility_v6.CachedJSONs cached, StrongBox<bool> isWritten)
    {
        // Chosen as the work begins, after the save before it has put its folder in place.
        var writes = mainFolder switch
        {
            MainFolderState.Sound or MainFolderState.Outdated => WriteInPlace(cached, () => isWritten.Value = true),
            _ => SaveFolderRebuild.Steps(cached, Report, () => isWritten.Value = true),
        };

        foreach (var pause in writes)
        {
            yield return pause;
        }

        if (isWritten.Value)
        {
            mainFolder = MainFolderState.Sound;
        }
    }

    /// <param name="isStopped">Whoever stopped the save has seen to what it had to write.</param>
    private void AfterWrite(Utility_v6.CachedJSONs cached, bool isWritten, bool isStopped)
    {
        if (runningSave?.Cached == cached)
        {
            runningSave = null;
        }

        if (isStopped)
        {
            return;
        }

        if (!isWritten)
        {
            RequestAgain(cached);
        }

        BeginDueBackup();
    }

    /// <summary>Tells the failure callback of a failure where the disk is waited for, on the frame loop.</summary>
    private void Report(Exception error) => DiskPace.Tell(() => onFailedSave?.Invoke(error));

    private IEnumerable WriteInPlace(Utility_v6.CachedJSONs cached, Action done)
    {
        var writer = new SaveFolderWriter(FOLDER_PATH, Report);
        foreach (var pause in writer.Steps(cached, isAllOrNothing: mainFolder == MainFolderState.Outdated))
        {
            yield return pause;
        }

        if (writer.IsWhole)
        {
            done();
        }
    }

    /// <summary>Stops the save under way, if there is one, at its next file, and gives back what it was writing.</summary>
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

    /// <summary>
    /// Sets a backup of a version that this game does not know aside in its own turn on the disk, after the work asked
    /// for before, which may still be copying into it.
    /// </summary>
    /// <param name="stopsBackup">The copy that waits behind it, which stops where the backup stays in the way.</param>
    private void QueueForeignBackupAside(CancellationTokenSource? stopsBackup)
    {
        if (isBackupForeign)
        {
            DiskPace.Run(SetForeignBackupAside(stopsBackup));
        }
    }

    private IEnumerable SetForeignBackupAside(CancellationTokenSource? stopsBackup)
    {
        isBackupForeign = isBackupForeign && !SaveJSONUtility.Try(() => Disk.SetAside(BACKUP_FOLDER_PATH), Report);
        if (isBackupForeign)
        {
            stopsBackup?.Cancel();
        }

        yield break;
    }

    private void StopBackup()
    {
        runningBackup?.Cancel();
        backupAfterSave?.TrySetResult();
        backupAfterSave = null;
    }

    private void ForgetPendingWork()
    {
        StopBackup();
        StopSave();
        DiskPace.Finish();
        cachedJSONs = null;
        currentSaveFloorMode = SaveFloorMode.CurrentFloorOnly;
        mainFolder = MainFolderState.Sound;
    }
}
