using SaveDataModels;
using SaveDataModels.v6;

namespace Quillo.Core;

// A save has two phases, so that serialising and writing can each have a frame of their own; a periodic save spreads
// its writing further, a file to a frame, since it is waiting for the disk that costs.
public sealed partial class SaveData
{
    private SaveFloorMode currentSaveFloorMode;
    private Utility_v6.CachedJSONs? cachedJSONs;
    private MainFolderState mainFolder;
    private bool isBackupForeign;
    private CancellationTokenSource? runningBackup;

    /// <summary>The periodic save whose files are being written, one in each frame.</summary>
    private IEnumerator<int>? writing;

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
        FinishWriting();
        if (cachedJSONs is { } replaced)
        {
            RequestAgain(replaced);
        }

        bool isOrdinary = currentSaveFloorMode == SaveFloorMode.CurrentFloorOnly && mainFolder == MainFolderState.Sound;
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
        StartWritingCachedJSONs();
        FinishWriting();
    }

    /// <summary>Phase 2 of a periodic save: writes the first file now and leaves the rest to <see cref="WriteNextFile"/>.</summary>
    public void StartWritingCachedJSONs()
    {
        FinishWriting();
        if (cachedJSONs is not { } cached)
        {
            return;
        }

        cachedJSONs = null;

        // Should the disk have refused the first-boot key, the next start would set this very save aside.
        Preferences.Flush();
        SetForeignBackupAside();
        writing = Write(cached).GetEnumerator();
        WriteNextFile();
    }

    /// <summary>Writes the next file of the save under way, if there is one: a periodic save calls this each frame.</summary>
    public void WriteNextFile()
    {
        // Taken out first, so that a write that throws is not taken up again.
        if (writing is not { } steps)
        {
            return;
        }

        writing = null;
        if (steps.MoveNext())
        {
            writing = steps;
        }
    }

    private void FinishWriting()
    {
        while (writing is not null)
        {
            WriteNextFile();
        }
    }

    private IEnumerable<int> Write(Utility_v6.CachedJSONs cached)
    {
        bool isWritten;
        if (mainFolder == MainFolderState.Sound)
        {
            var writer = new SaveFolderWriter(FOLDER_PATH, onFailedSave);
            foreach (var failures in writer.Steps(cached, isAllOrNothing: false))
            {
                yield return failures;
            }

            isWritten = writer.Failures == 0;
        }
        else
        {
            isWritten = mainFolder == MainFolderState.Outdated
                ? new SaveFolderWriter(FOLDER_PATH, onFailedSave).Write(cached, isAllOrNothing: true)
                : SaveFolderRebuild.Run(cached, onFailedSave);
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

    public void FullSave()
    {
        CacheSaveDatasAsJSONs();
        SaveCachedJSONs();
    }

    /// <summary>Copies the main folder over the backup, a few files a frame, unless it still awaits its repair.</summary>
    public Task CreateBackupAsync()
    {
        if (mainFolder != MainFolderState.Sound || !PrepareBackup())
        {
            return Task.CompletedTask;
        }

        runningBackup = new CancellationTokenSource();
        return Utility_v6.CreateBackupFolderAsync(onFailedSave, runningBackup.Token);
    }

    /// <summary>Copies the main folder over the backup at once, unless it was rejected.</summary>
    public void CreateBackup()
    {
        if (mainFolder != MainFolderState.Rejected && PrepareBackup())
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
        FinishWriting();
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
        writing = null;
        cachedJSONs = null;
        currentSaveFloorMode = SaveFloorMode.CurrentFloorOnly;
        mainFolder = MainFolderState.Sound;
    }
}
