using System.Diagnostics;
using System.Security.Cryptography;

namespace Quillo.Tests;

/// <summary>
/// Starts on the machine's own disk with what only it can hold at a save file's name: a pipe, a link that leads out
/// of the data folder, a file far longer than any save.
/// </summary>
public sealed class RealDiskTests : IDisposable
{
    private const string Groups = "SaveData/FloorGroupListSaveData/FloorGroups";

    private static readonly IReadOnlySet<string> Islands = new HashSet<string> { "a", "b", "c" };

    private readonly Headless run = new(new Application());
    private readonly string outside = Directory.CreateTempSubdirectory("quillo-outside-").FullName;
    private readonly SortedDictionary<string, string> saved;

    public RealDiskTests()
    {
        var registry = SaveBench.Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        run.Call(registry.FullSave);
        run.Call(registry.CreateBackup);
        File.WriteAllText(PathOf(Preferences.FileName), $$"""{"{{SaveData.FirstBootKey}}":1}""");
        saved = SaveBench.Contents(registry);
        run.ExpectFault("cannot be read");
    }

    public void Dispose()
    {
        run.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [InlineData("SaveData/Ads.dat")]
    [InlineData($"{Groups}/a/Floors/a_1.dat")]
    [InlineData(Preferences.FileName)]
    public void APipeAtASaveFilesNameIsDamageAndHoldsUpNoStart(string name)
    {
        File.Delete(PathOf(name));
        Process.Start("mkfifo", PathOf(name)).WaitForExit();

        for (var start = 1; start <= 2; start++)
        {
            Restart();
            var found = WithinSeconds(20, () => run.Call(() =>
            {
                new SaveData().WipeOnFirstBoot();
                var registry = Load();
                registry.FullSave();
                return SaveBench.Contents(registry);
            }));

            Assert.Equal(saved, found);
        }
    }

    /// <summary>A folder where a save file belongs, or a file where a save folder belongs.</summary>
    [Theory]
    [InlineData($"{Groups}/a/Floors/a_1.dat", true)]
    [InlineData("SaveData_Backup/FloorGroupListSaveData/FloorGroups/a/Floors/a_1.dat", true)]
    [InlineData(Preferences.FileName, true)]
    [InlineData($"{Groups}/a", false)]
    [InlineData("SaveData_Backup/FloorGroupListSaveData/FloorGroups/a", false)]
    public void SomethingElseAtASavesNameIsSetAsideAndEverySaveAndBackupGoesOn(string name, bool isFolderAtFile)
    {
        var (theirs, kept) = isFolderAtFile
            ? ($"{name}/notes.txt", $"{name}_SetAside_1/notes.txt")
            : (name, $"{name}_SetAside_1");
        if (isFolderAtFile)
        {
            File.Delete(PathOf(name));
            Directory.CreateDirectory(PathOf(name));
        }
        else
        {
            Directory.Delete(PathOf(name), recursive: true);
        }

        File.WriteAllText(PathOf(theirs), "someone else's");

        Restart();
        new SaveData().WipeOnFirstBoot();
        var registry = Load();
        SampleSave.Progress(registry);
        var expected = SaveBench.Contents(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        run.Call(registry.FullSave);
        run.Call(registry.CreateBackup);

        var isAsSaved = isFolderAtFile ? File.Exists(PathOf(name)) : Directory.Exists(PathOf(name));
        Assert.True(isAsSaved, $"{name} is not as saves have it");
        Assert.Equal("someone else's", File.ReadAllText(PathOf(kept)));
        var backup = FilesIn("SaveData_Backup");
        Assert.All(FilesIn("SaveData"), file => Assert.Equal(file.Value, backup.GetValueOrDefault(file.Key)));
        Restart();
        Assert.Equal(expected, SaveBench.Contents(Load()));
    }

    /// <summary>
    /// Something that no save writes among a group's floors or among the groups, which the main folder is loaded
    /// around; and beside them what a save writes there or the game's groups name, which stays damage, and sends the
    /// start to the backup. A folder's name ends in '/', and a link's content gives its target below the data folder.
    /// </summary>
    [Theory]
    [InlineData($"{Groups}/a/Floors/notes.txt", "someone else's", true)]
    [InlineData($"{Groups}/a/Floors/.DS_Store", "\u0000\u0001Bud1", true)]
    [InlineData($"{Groups}/b/Floors/Untitled", "", true)]
    [InlineData($"{Groups}/New folder/", "", true)]
    [InlineData($"{Groups}/loop", $"-> {Groups}", true)]
    [InlineData($"{Groups}/self", $"-> {Groups}/self", true)]
    [InlineData($"{Groups}/backup", "-> SaveData_Backup", true)]
    [InlineData($"{Groups}/c/", "", false)]
    [InlineData($"{Groups}/d/FloorGroup_Header.dat", "someone else's", false)]
    [InlineData($"{Groups}/a/Floors/notes.dat", "someone else's", false)]
    public void AnEntryThatNoSaveWritesIsLeftWhereItLiesAndEverySaveAndBackupGoesOn(
        string name, string content, bool isStray)
    {
        var played = Load(Islands);
        SampleSave.Progress(played);
        played.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        run.Call(played.FullSave);
        var newer = SaveBench.Contents(played);
        Put(name, content);
        var failures = new List<Exception>();

        Restart();
        var registry = Load(Islands);
        registry.onFailedSave += failures.Add;
        Assert.Equal(isStray ? newer : saved, SaveBench.Contents(registry));
        if (!isStray)
        {
            return;
        }

        registry.Require<PlayerInfoSaveData>().playTime++;
        var expected = SaveBench.Contents(registry);
        run.Call(registry.FullSave);
        run.Call(registry.CreateBackup);

        Assert.Empty(failures);
        Assert.Equal(content, Describe(name));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(run.DataFolder), entry => entry.Contains("_SetAside_"));

        // A link is not followed, into the backup or round and round, and else the entry goes along.
        Assert.Equal(FilesIn("SaveData"), FilesIn("SaveData_Backup"));
        Restart();
        Assert.Equal(expected, SaveBench.Contents(Load(Islands)));
    }

    [Fact]
    public void NoSaveWritesThroughALinkOutOfTheDataFolder()
    {
        Directory.Move(PathOf($"{Groups}/a"), $"{outside}/a");
        Directory.CreateSymbolicLink(PathOf($"{Groups}/a"), $"{outside}/a");
        Directory.Move(PathOf("SaveData_Backup"), $"{outside}/backup");
        Directory.CreateSymbolicLink(PathOf("SaveData_Backup"), $"{outside}/backup");
        var before = Checksum(outside);
        var expected = saved;

        for (var start = 1; start <= 2; start++)
        {
            Restart();
            var registry = Load();
            Assert.Equal(expected, SaveBench.Contents(registry));
            if (start == 1)
            {
                SampleSave.Progress(registry);
                expected = SaveBench.Contents(registry);
            }

            run.Call(registry.FullSave);
            run.Call(registry.CreateBackup);
        }

        Assert.Equal(before, Checksum(outside));
        Assert.Null(new DirectoryInfo(PathOf($"{Groups}/a")).LinkTarget);
        Assert.Null(new DirectoryInfo(PathOf("SaveData_Backup")).LinkTarget);
        Restart();
        Assert.Equal(expected, SaveBench.Contents(Load()));
    }

    /// <summary>A file that a save would write as it was, with a second name outside the data folder.</summary>
    [Theory]
    [InlineData($"{Groups}/a/FloorGroup_Header.dat")]
    [InlineData("SaveData/FloorGroupListSaveData/FloorGroupListSaveData_Header.dat")]
    [InlineData("SaveData/Settings.dat")]
    [InlineData("SaveData_Backup/Settings.dat")]
    [InlineData(Preferences.FileName)]
    public void NothingOfAFileWithANameOutsideTheDataFolderChangesAtAnySave(string name)
    {
        var theirs = Path.Join(outside, "theirs.dat");
        Process.Start("ln", [PathOf(name), theirs]).WaitForExit();
        File.SetLastWriteTimeUtc(theirs, new DateTime(2001, 2, 3, 4, 5, 6, DateTimeKind.Utc));
        var before = (File.ReadAllText(theirs), Status(theirs, "%a %y"));

        Restart();
        var registry = Load();
        var changed = new List<string>();
        for (var save = 1; save <= 2; save++)
        {
            registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
            run.Call(registry.FullSave);
            run.Call(registry.CreateBackup);
            Preferences.SetInt(SaveData.FirstBootKey, 1);
            changed.Add(Status(theirs, "%z"));
        }

        Assert.Equal(before, (File.ReadAllText(theirs), Status(theirs, "%a %y")));
        Assert.Equal(changed[0], changed[1]);
        Assert.NotEqual(Status(theirs, "%i"), Status(PathOf(name), "%i"));

        // A backup is made anew beside the old one, which goes whole; elsewhere the file is kept where it lay.
        if (!name.StartsWith("SaveData_Backup/", StringComparison.Ordinal))
        {
            Assert.Equal(before.Item1, File.ReadAllText(PathOf($"{name}_SetAside_1")));
        }

        Restart();
        Assert.Equal(saved, SaveBench.Contents(Load()));
    }

    [Fact]
    public void AFileFarLongerThanAnySaveIsRefusedUnread()
    {
        using (var file = File.OpenWrite(PathOf("SaveData/PlayerInGame.dat")))
        {
            file.SetLength(300 << 20);
        }

        Restart();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var registry = Load();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 32 << 20);
        Assert.Equal(saved, SaveBench.Contents(registry));
        Assert.True(run.HasLogged("more than"));
    }

    private static string Checksum(string folder) => Convert.ToHexString(SHA256.HashData(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .SelectMany(file => File.ReadAllBytes(file).Concat(System.Text.Encoding.UTF8.GetBytes(file))).ToArray()));

    /// <summary>
    /// What the system tells of a file, in stat's format: "%a %y" its mode and the time that its content last changed,
    /// "%z" the time that its content or status (its names, mode, owner) last changed, to the nanosecond.
    /// </summary>
    private static string Status(string path, string format)
    {
        var asked = new ProcessStartInfo("stat", ["-c", format, path]) { RedirectStandardOutput = true };
        using var stat = Process.Start(asked)!;
        var answer = stat.StandardOutput.ReadToEnd();
        stat.WaitForExit();
        return answer;
    }

    /// <summary>Runs the work on a thread of its own, which a wait for good would keep.</summary>
    internal static T WithinSeconds<T>(int seconds, Func<T> work)
    {
        (T? Result, Exception? Error) outcome = default;
        var thread = new Thread(() =>
        {
            try
            {
                outcome.Result = work();
            }
            catch (Exception error)
            {
                outcome.Error = error;
            }
        })
        { IsBackground = true };
        thread.Start();

        Assert.True(thread.Join(TimeSpan.FromSeconds(seconds)), $"It was still waiting after {seconds} s.");
        return outcome.Error is { } failure ? throw new InvalidOperationException("It failed.", failure) : outcome.Result!;
    }

    private string PathOf(string name) => Path.Join(run.DataFolder, name);

    private void Put(string name, string content)
    {
        if (name.EndsWith('/'))
        {
            if (Directory.Exists(PathOf(name)))
            {
                Directory.Delete(PathOf(name), recursive: true);
            }

            Directory.CreateDirectory(PathOf(name));
        }
        else if (content.StartsWith("-> ", StringComparison.Ordinal))
        {
            Directory.CreateSymbolicLink(PathOf(name), PathOf(content[3..]));
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
            File.WriteAllText(PathOf(name), content);
        }
    }

    /// <summary>What lies at a name, as <see cref="Put"/> was given it.</summary>
    private string Describe(string name)
    {
        var path = PathOf(name);
        return new FileInfo(path.TrimEnd('/')).LinkTarget is { } target
            ? $"-> {Path.GetRelativePath(run.DataFolder, target)}"
            : name.EndsWith('/') ? (Directory.Exists(path) ? "" : "nothing")
            : File.Exists(path) ? File.ReadAllText(path) : "nothing";
    }

    /// <summary>The text of every file below a folder of the data folder, by its path below that folder.</summary>
    private Dictionary<string, string> FilesIn(string folder) =>
        Directory.GetFiles(PathOf(folder), "*", new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        })
            .ToDictionary(file => Path.GetRelativePath(PathOf(folder), file), File.ReadAllText);

    private SaveData Load(IReadOnlySet<string>? floorGroupIDs = null) => SaveBench.Load(run, floorGroupIDs);

    private void Restart()
    {
        run.Kill();
        run.Start();
    }
}
