namespace Quillo.Desktop;

/// <summary>The folder that holds the saves, kept for this process alone until it ends, however it ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFile = "running.lock";

    private readonly FileStream heldLock;
    private readonly string lockPath;

    /// <summary>Whether the folder, or the lock in it, was made by this start.</summary>
    private readonly bool isNew, isLockNew;

    /// <param name="chosen">The player's own choice; none means the usual place.</param>
    public DataFolder(string? chosen)
    {
        Location = Path.GetFullPath(string.IsNullOrWhiteSpace(chosen) ? UsualPlace() : chosen);
        lockPath = Path.Combine(Location, LockFile);
        try
        {
            isNew = !Directory.Exists(Location);
            Directory.CreateDirectory(Location);

            // A link at the lock's name could lead out of the data folder; the lock takes its place.
            Disk.Unlink(Location, lockPath);
            if (Directory.Exists(lockPath))
            {
                throw new StartUpException(
                    $"{GameWindow.Title} cannot use the data folder {Location}: {LockFile} in it is a folder, where the "
                    + "game keeps a file of that name while it runs. Move that folder elsewhere, or delete it if "
                    + "nothing in it is needed, and start the game again.");
            }

            isLockNew = !File.Exists(lockPath);
            heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (IsLocked(lockPath))
        {
            throw new StartUpException($"{GameWindow.Title} is already running with the data folder {Location}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"{GameWindow.Title} cannot use the data folder {Location}: {error.Message}");
        }
    }

    public string Location { get; }

    public void Dispose() => heldLock.Dispose();

    /// <summary>
    /// Lets go of the folder for a start that ends before the game has touched it, and takes away what this start made
    /// there, so that it leaves nothing behind. The lock goes while it is still held, so that another copy never takes
    /// one that is then taken away; a folder that another copy has put something into meanwhile stays.
    /// </summary>
    public void Withdraw()
    {
        try
        {
            if (isLockNew)
            {
                File.Delete(lockPath);
            }

            heldLock.Dispose();
            if (isNew)
            {
                Directory.Delete(Location);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What stays is only what an ordinary end leaves there too.
        }
    }

    private static string UsualPlace() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuilloMine");

    /// <summary>Tells another copy's lock, which bars even reading, from a disk that only refuses writing.</summary>
    private static bool IsLocked(string lockPath)
    {
        try
        {
            File.OpenRead(lockPath).Dispose();
            return false;
        }
        catch (IOException)
        {
            return File.Exists(lockPath);
        }
    }
}
