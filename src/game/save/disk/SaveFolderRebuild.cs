using SaveDataModels;
using SaveDataModels.v6;

namespace Quillo.Core;

/// <summary>
/// Puts a new main folder in place of a rejected one. The new one is complete before the old one is set aside, which
/// may be all that holds the progress rescued from it.
/// </summary>
internal static class SaveFolderRebuild
{
    private static string Draft => Disk.PathOf("SaveData.tmp");

    public static bool Run(Utility_v6.CachedJSONs cached, Action<Exception>? onFailedSave)
    {
        var isDone = false;
        DiskPace.RunAtOnce(Steps(cached, onFailedSave, () => isDone = true));
        return isDone;
    }

    /// <summary>The same rebuild, with a place to pause before each file and move.</summary>
    /// <param name="done">Told once the new folder is in place.</param>
    public static IEnumerable Steps(Utility_v6.CachedJSONs cached, Action<Exception>? onFailedSave, Action done)
    {
        if (!SaveJSONUtility.Try(Abandon, onFailedSave))
        {
            yield break;
        }

        var writer = new SaveFolderWriter(Draft, onFailedSave);
        foreach (var pause in writer.Steps(cached, isAllOrNothing: true))
        {
            yield return pause;
        }

        yield return DiskPace.MayPause;
        if (writer.IsWhole && SaveJSONUtility.Try(MoveIn, onFailedSave))
        {
            done();
        }
    }

    /// <summary>Completes a rebuild that was stopped between its two renames.</summary>
    public static void Resume() => SaveJSONUtility.Try(
        () =>
        {
            if (!SaveJSONUtility.MayExist(SaveData.FOLDER_PATH)
                && Disk.Retrying(() => Disk.Files.FileExists(SavePaths.GetPlayerInfoFilePath(Draft))))
            {
                MoveIn();
            }
        },
        Log.Exception);

    public static void Abandon() => DraftFolder.Clear(Draft);

    private static void MoveIn()
    {
        Disk.SetAside(SaveData.FOLDER_PATH);
        Disk.MoveFolder(Draft, SaveData.FOLDER_PATH);
    }
}
