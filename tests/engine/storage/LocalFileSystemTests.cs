/*
 * Exercises LocalFileSystem against the real disk, with pipes, links and a device that an ordinary
 * file call would follow, wait on or misjudge. Most tests work in a folder of their own from
 * InTemporaryFolder, and set up or check its content through the standard File and Directory
 * classes, so that the class under test does not vouch for itself. The commands mkfifo and ln make
 * what those classes are not used for here, so a Unix-like system is needed.
 */
namespace Quillo.Tests;

/// <summary>The machine's file system says when the disk has not taken what it was given.</summary>
public sealed class LocalFileSystemTests
{
    [Fact]
    public void AFlushThatTheSystemRefusesIsAFailedWrite()
    {
        // The system keeps no content for this device, and says so when asked to flush it.
        var error = Assert.Throws<IOException>(() => new LocalFileSystem().Write("/dev/null", [1, 2, 3]));
        // The type alone would also fit other failures, such as a path that cannot be opened.
        Assert.Contains("did not reach the disk", error.Message);
    }

    [Fact]
    public void FilesAndFoldersReachTheirPlacesThroughTheSyncs()
    {
        InTemporaryFolder(folder =>
        {
            var files = new LocalFileSystem();
            files.Write($"{folder}/draft", [1, 2, 3]);
            files.MoveFile($"{folder}/draft", $"{folder}/file");
            files.CreateFolder($"{folder}/inner");
            files.MoveFolder($"{folder}/inner", $"{folder}/moved");

            Assert.Equal([1, 2, 3], File.ReadAllBytes($"{folder}/file"));
            Assert.True(Directory.Exists($"{folder}/moved"));
        });
    }

    [Fact]
    public void TwoFoldersExchangeTheirNamesAndAMissingOneIsRefused()
    {
        InTemporaryFolder(folder =>
        {
            var files = new LocalFileSystem();
            files.CreateFolder($"{folder}/old");
            files.CreateFolder($"{folder}/new");
            File.WriteAllText($"{folder}/old/file", "old");
            File.WriteAllText($"{folder}/new/file", "new");

            files.ExchangeFolders($"{folder}/new", $"{folder}/old");

            var texts = (File.ReadAllText($"{folder}/old/file"), File.ReadAllText($"{folder}/new/file"));
            // Read in the order old, new: each name now leads to the other's content.
            Assert.Equal(("new", "old"), texts);
            // Nothing else may be left in the folder, such as a third name used on the way. The
            // names are sorted because the listing has no promised order.
            Assert.Equal(["new", "old"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            // ThrowsAny also accepts derived types, such as DirectoryNotFoundException, where
            // Throws would demand the exact type.
            Assert.ThrowsAny<IOException>(() => files.ExchangeFolders($"{folder}/new", $"{folder}/missing"));
        });
    }

    [Fact]
    public void ALookThatTheSystemCannotAnswerIsAnErrorAndNotAnAnswerOfNone()
    {
        InTemporaryFolder(folder =>
        {
            // A link to itself, which the system can neither follow nor call missing.
            File.CreateSymbolicLink($"{folder}/loop", $"{folder}/loop");
            var files = new LocalFileSystem();

            // The standard call turns the system's error into a plain false, which is the answer
            // that the calls below must not give.
            Assert.False(File.Exists($"{folder}/loop/file"));
            Assert.ThrowsAny<IOException>(() => files.FileExists($"{folder}/loop/file"));
            Assert.ThrowsAny<IOException>(() => files.FolderExists($"{folder}/loop/folder"));
            // A name that is truly missing is an answer, not an error.
            Assert.False(files.FileExists($"{folder}/missing"));
            // Looks at the link itself; following it would fail.
            Assert.True(files.IsLink($"{folder}/loop"));
        });
    }

    [Fact]
    public void OnlyARegularFileOfAtMostTheGivenLengthIsRead()
    {
        InTemporaryFolder(folder =>
        {
            // Waits for the command to end, so that the pipe exists before it is read. Nobody
            // writes to it, and an ordinary open for reading would hang there.
            System.Diagnostics.Process.Start("mkfifo", $"{folder}/pipe").WaitForExit();
            File.WriteAllBytes($"{folder}/file", [1, 2, 3]);
            var files = new LocalFileSystem();

            Assert.Equal([1, 2, 3], files.Read($"{folder}/file", largest: 3));
            // The limit is inclusive: three bytes pass with 3 and are refused with 2.
            Assert.Throws<UnusableFileException>(() => files.Read($"{folder}/file", largest: 2));
            Assert.Throws<UnusableFileException>(() => files.Read($"{folder}/pipe", largest: 3));
            Assert.Throws<UnusableFileException>(() => files.Read(folder, largest: 3));
            // A missing file keeps an exception of its own, so that callers can tell it from one
            // that is there but unusable.
            Assert.Throws<FileNotFoundException>(() => files.Read($"{folder}/missing", largest: 3));
        });
    }

    [Fact]
    public void OnlyARegularFileIsAddedTo_AndAPipeHoldsUpNothing()
    {
        InTemporaryFolder(folder =>
        {
            System.Diagnostics.Process.Start("mkfifo", $"{folder}/pipe").WaitForExit();
            var files = new LocalFileSystem();

            // The first call creates the file. The result is the file's length after the addition,
            // 2 and then 3, not the number of bytes added.
            Assert.Equal(2, files.Append($"{folder}/file", [1, 2]));
            Assert.Equal(3, files.Append($"{folder}/file", [3]));
            Assert.Equal([1, 2, 3], File.ReadAllBytes($"{folder}/file"));
            // No one reads from the pipe, so an ordinary open for writing would wait here without
            // end.
            Assert.Throws<UnusableFileException>(() => files.Append($"{folder}/pipe", [1]));
            Assert.Throws<UnusableFileException>(() => files.Append(folder, [1]));

            // A file with a second name, which could lie anywhere, is not grown either.
            System.Diagnostics.Process.Start("ln", [$"{folder}/file", $"{folder}/other"]).WaitForExit();
            Assert.Throws<UnusableFileException>(() => files.Append($"{folder}/other", [4]));
            // Both names lead to the same content, so a refused addition must show under neither.
            Assert.Equal([1, 2, 3], File.ReadAllBytes($"{folder}/file"));

            // With someone at the other end, the pipe opens at once, and is still no file to keep lines in.
            using var other = File.OpenHandle($"{folder}/pipe", FileMode.Open, FileAccess.ReadWrite);
            Assert.Throws<UnusableFileException>(() => files.Append($"{folder}/pipe", [1]));
        });
    }

    [Fact]
    public void AFileCountsItsNames_AndWhatIsNoFileHasNone()
    {
        InTemporaryFolder(folder =>
        {
            File.WriteAllBytes($"{folder}/file", [1]);
            File.WriteAllBytes($"{folder}/single", [1]);
            System.Diagnostics.Process.Start("ln", [$"{folder}/file", $"{folder}/other"]).WaitForExit();
            File.CreateSymbolicLink($"{folder}/link", $"{folder}/file");
            Directory.CreateDirectory($"{folder}/inner");
            var files = new LocalFileSystem();

            Assert.Equal(
                [2u, 2u, 1u, 1u, 0u, 0u, 0u],
                new[] { "file", "other", "single", "link", "inner", "missing", "single/below" }
                    .Select(name => files.NamesOf($"{folder}/{name}")));
        });
    }

    private static void InTemporaryFolder(Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            test(folder);
        }
        finally
        {
            // Runs also when an assertion throws. The deletion removes symbolic links themselves
            // and does not follow them.
            Directory.Delete(folder, recursive: true);
        }
    }
}
