namespace Quillo.Engine;

/// <summary>Keeps a second process out of a data folder. The system lets go of it when the holder is killed.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "Running.lock";

    // The codes for "held by another" of Linux, macOS and Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Creates the folder where it is missing and takes its lock; null when another process has it. Throws the
    /// system's error when the folder cannot be used.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        try
        {
            var path = Path.Join(dataFolder, FileName);
            return new(File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (HeldCodes.Contains(error.HResult))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
