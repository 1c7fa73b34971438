using SaveDataModels;
using SaveDataModels.v6;

namespace Quillo.Core;

public sealed partial class SaveData
{
    /// <summary>The preference whose absence means a new installation.</summary>
    public const string FirstBootKey = "FirstBoot_SaveData";

    /// <summary>The version that a file names; empty when it names none or cannot be read.</summary>
    public static string GetSaveFileVersion(string path) =>
        SaveJSONUtility.LoadFromFile<SaveDataModel>(path)?.GetVersion() ?? "";

    /// <summary>
    /// Gives a new installation a new game. Whatever was saved before is set aside and not deleted, since a lost
    /// preference file looks just the same.
    /// </summary>
    public void WipeOnFirstBoot()
    {
        if (Preferences.HasKey(FirstBootKey))
        {
            return;
        }

        if (!Preferences.WasUnreadable)
        {
            SaveJSONUtility.Try(SetBothFoldersAside, Log.Exception);
        }

        Preferences.SetInt(FirstBootKey, 1);
    }

    /// <summary>
    /// The last load met errors of the disk that outlasted every retry, so what the folders hold is not known. Until
    /// a load reads them, nothing is written to either: a save of what was loaded could put a new game over the real
    /// one.
    /// </summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>
    /// The ids of the floor groups that the game defines. A folder at one of those names among the saved groups is the
    /// save's, and damage when it cannot be read; without them, every folder there is.
    /// </summary>
    public IReadOnlySet<string>? FloorGroupIDs { get; init; }

    /// <summary>
    /// Fills the registry from the main folder. When any of that is unreadable, each part comes from the backup, or
    /// else from what is left of the main folder, or else starts anew. Never fails.
    /// </summary>
    public Task Load()
    {
        ForgetPendingWork();

        // Each load waits for the disk afresh, and only its own looks tell whether it read the save.
        using var looks = DiskLooks.Begin();
        SaveFolderRebuild.Resume();

        // Loading comes before any save, and this copy of the game holds the data folder alone.
        SaveJSONUtility.Try(Disk.DeleteDrafts, Log.Exception);

        SaveEntries.FloorGroupIDs = FloorGroupIDs;
        var loader = new SaveLoader();
        (saveDatas, mainFolder) = loader.Load();
        CheckSaveDataCorrectness(saveDatas);
        isBackupForeign = loader.IsBackupForeign;
        IsUnreadable = looks.Unanswered > 0;
        if (IsUnreadable)
        {
            Log.Error("[SaveData] The save cannot be read for errors of the disk, and nothing is written to it.");
        }

        // The upgrade overwrites the old files one by one, and half of each version is not always readable.
        else if (loader.IsLegacy)
        {
            CreateBackup();
        }

        return Task.CompletedTask;
    }

    /// <summary>Deletes the main folder and returns every part to its defaults. The backup stays.</summary>
    public void Delete()
    {
        ForgetPendingWork();
        SaveFolderRebuild.Abandon();
        Utility_v6.DeleteSaveFolder();
        ResetParts();
    }

    public void DeleteBackup()
    {
        StopBackup();
        DiskPace.Finish();
        Utility_v6.DeleteBackupFolder();
    }

    private static void SetBothFoldersAside()
    {
        // A rebuild that a kill stopped halfway holds the newest progress: it goes aside with the rest.
        SaveFolderRebuild.Resume();
        SaveFolderRebuild.Abandon();
        Disk.SetAside(FOLDER_PATH);
        Disk.SetAside(BACKUP_FOLDER_PATH);
    }
}
