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

    public static bool Run(Utility_v6.CachedJSONs cached, Action<Exception>? onFailedSave) =>
        SaveJSONUtility.Try(Abandon, onFailedSave)
        && new SaveFolderWriter(Draft, onFailedSave).Write(cached, isAllOrNothing: true)
        && SaveJSONUtility.Try(MoveIn, onFailedSave);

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
