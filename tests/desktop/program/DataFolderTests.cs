/*
 * Opens a DataFolder over a real temporary folder where something already stands at the lock's
 * name. A link there must give way to a real file, while a folder must be refused and left as it
 * was.
 */
using Quillo.Desktop;

namespace Quillo.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillo-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("quillo-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void TheLockIsNotMadeThroughALinkOutOfTheDataFolder()
    {
        var lockPath = Path.Join(folder, "running.lock");
        // The link's target does not exist, so a file created by following the link would turn up
        // in the outside folder.
        File.CreateSymbolicLink(lockPath, Path.Join(outside, "missing"));

        using (new DataFolder(folder))
        {
            Assert.Null(new FileInfo(lockPath).LinkTarget);
            Assert.True(File.Exists(lockPath));
        }

        Assert.Empty(Directory.GetFileSystemEntries(outside));
    }

    [Fact]
    public void AFolderAtTheLocksNameIsNamedWithWhatToDo_AndKept()
    {
        var lockPath = Path.Join(folder, "running.lock");
        // The file inside would be lost if the folder were cleared away for the lock.
        File.WriteAllText(Path.Join(Directory.CreateDirectory(lockPath).FullName, "notes.txt"), "mine");

        var refusal = Assert.Throws<StartUpException>(() => new DataFolder(folder));

        Assert.Contains("running.lock in it is a folder", refusal.Message);
        Assert.Contains("Move that folder elsewhere", refusal.Message);
        Assert.Equal("mine", File.ReadAllText(Path.Join(lockPath, "notes.txt")));
    }
}
