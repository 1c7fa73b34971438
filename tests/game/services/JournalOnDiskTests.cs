/*
 * Puts a foreign pipe, file or link where the journal wants its folder or file, appends two lines
 * and checks that they land in a fresh journal while the foreign object stays unharmed. The names
 * are prepared under the stage's data folder, and link targets lie in a second temporary folder.
 * Kinds reads the journal back and Checksum compares the outside folder before and after. The
 * tests run mkfifo and ln, so they need a system that has them.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Quillo.Tests;

/// <summary>
/// The stand-ins' journals on the machine's own disk, with what only it can hold at their names: a pipe, and links
/// that lead out of the data folder, symbolic or hard.
/// </summary>
public sealed class JournalOnDiskTests : IDisposable
{
    private readonly Headless stage = new();
    private readonly string outside = Directory.CreateTempSubdirectory("quillo-outside-").FullName;
    /// <summary>
    /// Initialisers run in the order written, so the stage and its data folder exist before the
    /// journal is made.
    /// </summary>
    private readonly EventJournal journal = new("analytics");

    public void Dispose()
    {
        stage.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    private string Logs => Path.GetDirectoryName(journal.FilePath)!;

    [Theory]
    [InlineData("Logs/analytics.jsonl", "pipe")]
    [InlineData("Logs", "pipe")]
    [InlineData("Logs", "file")]
    public void WhatIsNoFileOrFolderOfTheJournalsIsSetAsideAndHoldsUpNothing(string name, string kind)
    {
        var path = Path.Join(stage.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == "pipe")
        {
            Process.Start("mkfifo", path).WaitForExit();
        }
        else
        {
            File.WriteAllText(path, "theirs\n");
        }

        // Opening a pipe for writing can block for as long as nobody reads it. The time limit
        // turns such a hang into a failure.
        RealDiskTests.WithinSeconds(20, () =>
        {
            journal.Append("first");
            journal.Append("second");
            return true;
        });

        Assert.Equal(["first", "second"], Kinds());
        Assert.True(File.Exists($"{path}_SetAside_1"));
    }

    [Fact]
    public void NoLineGrowsAFileThatHasAnotherNameOutsideTheDataFolder()
    {
        var target = Path.Join(outside, "victim.txt");
        File.WriteAllText(target, "theirs\n");
        Directory.CreateDirectory(Logs);
        // Without an option ln makes a hard link, so the journal's name and the victim are one
        // file and no link target gives it away. Waiting for the exit ensures the name exists
        // before the first append.
        Process.Start("ln", [target, journal.FilePath]).WaitForExit();

        journal.Append("first");
        journal.Append("second");

        Assert.Equal("theirs\n", File.ReadAllText(target));
        Assert.Equal(["first", "second"], Kinds());
        // The foreign file is renamed, not emptied or deleted, so its content is still found under
        // the new name.
        Assert.Equal("theirs\n", File.ReadAllText($"{journal.FilePath}_SetAside_1"));
    }

    [Theory]
    [InlineData("Logs", true)]
    [InlineData("Logs/analytics.jsonl", false)]
    public void NoLineGoesThroughALinkOutOfTheDataFolder(string name, bool isFolder)
    {
        var target = Path.Join(outside, "target");
        if (isFolder)
        {
            Directory.CreateDirectory(target);
            // The folder already holds a journal of the same name, so a line written through the
            // link would change an existing file and with it the checksum.
            File.WriteAllText(Path.Join(target, "analytics.jsonl"), "{\"kind\":\"theirs\"}\n");
        }
        else
        {
            File.WriteAllText(target, "theirs\n");
        }

        var link = Path.Join(stage.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, target);
        var before = Checksum(outside);

        journal.Append("first");
        journal.Append("second");

        Assert.Equal(before, Checksum(outside));
        Assert.Equal(["first", "second"], Kinds());
        // The name must now belong to a real file or folder, not to the link.
        Assert.Null(new FileInfo(link).LinkTarget);
    }

    /// <summary>
    /// Parses line by line, so a damaged or half-written line fails the test instead of being
    /// skipped.
    /// </summary>
    private List<string?> Kinds() =>
        [.. File.ReadLines(journal.FilePath).Select(line => (string?)JsonNode.Parse(line)?["kind"])];

    /// <summary>
    /// Hashes contents together with paths, so a new, renamed or changed entry alters the result.
    /// Sorting makes it independent of the order in which the disk lists its entries.
    /// </summary>
    private static string Checksum(string folder) => Convert.ToHexString(SHA256.HashData(
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .SelectMany(entry => (File.Exists(entry) ? File.ReadAllBytes(entry) : [])
                .Concat(System.Text.Encoding.UTF8.GetBytes(entry))).ToArray()));
}
