namespace SaveDataModels;

/// <summary>
/// A folder that a save fills before it moves it into place. One left behind is the game's own only while it holds
/// nothing but save files; anything else under its name is set aside, and not deleted with it.
/// </summary>
internal static class DraftFolder
{
    public static void Clear(string draft)
    {
        if (!Disk.Exists(draft))
        {
            return;
        }

        if (IsOwn(draft))
        {
            Disk.Files.DeleteFolder(draft);
        }
        else
        {
            Disk.SetAside(draft);
        }
    }

    private static bool IsOwn(string folder) =>
        !Disk.Files.IsLink(folder) && Disk.Files.FolderExists(folder)
        && Disk.Files.ListFiles(folder).All(file =>
            file.EndsWith(SavePaths.FILE_EXTENSION, StringComparison.Ordinal) && !Disk.Files.IsLink(file))
        && Disk.Files.ListFolders(folder).All(IsOwn);
}
