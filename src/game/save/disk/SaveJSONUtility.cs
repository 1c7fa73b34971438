namespace SaveDataModels;

/// <summary>Reads, writes and copies save files. Failures are logged or reported, never thrown.</summary>
public static class SaveJSONUtility
{
    private const string EmptyText = "Json string is null or empty.";

    public static string ToJson<T>(T model) => Json.Write(model);

    /// <summary>The model in a file; null when the file is missing, empty or, with a logged error, unreadable.</summary>
    public static T? LoadFromFile<T>(string path, bool fillGaps = false) where T : class =>
        Attempt(path, () => Disk.ReadTextIfAny(path) is { } text ? Json.Read<T>(text, fillGaps) : null);

    public static bool TrySaveToFile<T>(T model, string path, Action<Exception>? onFailedSave) =>
        TryWrite(model is null ? null : ToJson(model), path, EmptyText, onFailedSave);

    public static bool TrySaveJSONToFile(string? json, string path, Action<Exception>? onFailedSave) =>
        TryWrite(json, path, $"{EmptyText} {path}", onFailedSave);

    /// <summary>Copies a folder over another at once, deleting nothing, and tells whether all of it got there.</summary>
    public static bool CopyFolder(string source, string destination, Action<Exception>? onFailedSave)
    {
        var copy = new FolderCopy(onFailedSave, filesPerFrame: int.MaxValue);
        DiskPace.RunAtOnce(copy.Steps(source, destination));

        return copy.Failures == 0;
    }

    /// <summary>The same copy, a few files in each frame and no more than a picture's share of the disk, beginning inside this call.</summary>
    public static Task CopyFolderAsync(
        string source,
        string destination,
        Action<Exception>? onFailedSave,
        int filesPerFrame,
        CancellationToken cancellation = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(filesPerFrame);
        return DiskPace.Run(new FolderCopy(onFailedSave, filesPerFrame).Steps(source, destination), cancellation).Done;
    }

    /// <summary>Takes a step of loading. Whatever goes wrong, the file counts as unreadable and loading goes on.</summary>
    internal static T? Attempt<T>(string path, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Log.Error($"[SaveJSONUtility] {path} cannot be read: {error.GetType().Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The entries of a folder, through errors of the disk that pass: none when there is no such folder; null, with a
    /// logged error, when the disk cannot tell, which is no answer of "none".
    /// </summary>
    internal static (bool Exists, string[] Entries)? Listing(string folder, Func<string, string[]> list)
    {
        try
        {
            return Disk.Retrying(() => Disk.Files.FolderExists(folder) ? (true, list(folder)) : (false, []));
        }
        catch (Exception error)
        {
            Log.Error($"[SaveJSONUtility] {folder} cannot be read: {error.GetType().Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether a file or folder is there; yes, with a logged error, when the disk cannot tell.</summary>
    internal static bool MayExist(string path)
    {
        try
        {
            return Disk.Retrying(() => Disk.Exists(path));
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Log.Error($"[SaveJSONUtility] Whether {path} is there cannot be told: {error.Message}");
            return true;
        }
    }

    /// <summary>Takes a step of saving, and tells whether it succeeded.</summary>
    internal static bool Try(Action change, Action<Exception>? onFailedSave)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error)
        {
            onFailedSave?.Invoke(error);
            return false;
        }
    }

    private static bool TryWrite(string? json, string path, string complaint, Action<Exception>? onFailedSave) =>
        Try(
            () => Disk.ReplaceText(path, string.IsNullOrEmpty(json) ? throw new InvalidDataException(complaint) : json),
            onFailedSave);
}
