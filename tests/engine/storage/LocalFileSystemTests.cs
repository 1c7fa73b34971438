namespace Quillo.Tests;

/// <summary>The machine's file system says when the disk has not taken what it was given.</summary>
public sealed class LocalFileSystemTests
{
    [Fact]
    public void AFlushThatTheSystemRefusesIsAFailedWrite()
    {
        // The system keeps no content for this device, and says so when asked to flush it.
        var error = Assert.Throws<IOException>(() => new LocalFileSystem().Write("/dev/null", [1, 2, 3]));
        Assert.Contains("did not reach the disk", error.Message);
    }

    [Fact]
    public void FilesAndFoldersReachTheirPlacesThroughTheSyncs()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var files = new LocalFileSystem();
            files.Write($"{folder}/draft", [1, 2, 3]);
            files.MoveFile($"{folder}/draft", $"{folder}/file");
            files.CreateFolder($"{folder}/inner");
            files.MoveFolder($"{folder}/inner", $"{folder}/moved");

            Assert.Equal([1, 2, 3], File.ReadAllBytes($"{folder}/file"));
            Assert.True(Directory.Exists($"{folder}/moved"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
