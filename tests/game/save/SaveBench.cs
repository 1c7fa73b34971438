using System.Text;
using Format = SaveDataModels.v6.Utility_v6;

namespace Quillo.Tests;

/// <summary>
/// The save registry on a data folder and a disk of its own, without the game around it, so that a start can be
/// repeated at every step of a save.
/// </summary>
public sealed class SaveBench : IDisposable
{
    private readonly Headless run;
    private DiskTimeClock? clock;

    /// <param name="hasDiskThread">Waits for the disk on a thread of its own, as the window does.</param>
    public SaveBench(bool hasDiskThread = false)
    {
        run = new Headless(
            new Application(),
            platform => platform with
            {
                Files = Disk,
                WallClock = clock ??= new(platform.WallClock),
                HasDiskThread = hasDiskThread,
            });
        Disk.CreateFolder(DataFolder);
    }

    /// <summary>The wall clock of every run, whose stopwatch stands still unless the disk's work moves it.</summary>
    public DiskTimeClock Clock => clock ?? throw new InvalidOperationException("Nothing has run yet.");

    public FailingDisk Disk { get; } = new();

    public string DataFolder => run.DataFolder;

    /// <summary>What a start makes of the data folder.</summary>
    /// <param name="floorGroupIDs">The floor groups that the game defines, when it is told them.</param>
    public SaveData Load(IReadOnlySet<string>? floorGroupIDs = null) => Load(run, floorGroupIDs);

    /// <summary>What a start of this run makes of its data folder, through a call, as the load is the game's.</summary>
    /// <inheritdoc cref="Load(IReadOnlySet{string}?)"/>
    public static SaveData Load(Headless run, IReadOnlySet<string>? floorGroupIDs = null) => run.Call(() =>
    {
        var registry = new SaveData { FloorGroupIDs = floorGroupIDs };
        registry.Load().Wait();
        return registry;
    });

    /// <summary>A registry that holds these parts and a default of every other.</summary>
    public static SaveData Holding(List<ISaveData> parts)
    {
        var registry = new SaveData { saveDatas = parts };
        SaveData.CheckSaveDataCorrectness(registry.saveDatas);
        return registry;
    }

    /// <summary>The file text of every stored part, group header and floor, by what it holds.</summary>
    public static SortedDictionary<string, string> Contents(SaveData registry)
    {
        var contents = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var part in registry.saveDatas.Where(part => Format.Format.Stores(part.GetType())))
        {
            contents[part.GetType().Name] = Format.Format.ToJson(part);
        }

        foreach (var group in registry.Require<FloorGroupListSaveData>().floorGroups)
        {
            contents[$"group {group.id}"] = Format.Format.ToJson(group);
            group.floors.ForEach(floor => contents[$"floor {floor.id}"] = Format.Format.ToJson(floor));
        }

        return contents;
    }

    /// <summary>Ends the run in good order, and starts another.</summary>
    public void Quit()
    {
        run.Quit();
        run.Start();
    }

    /// <summary>Ends the run without warning, as a kill would, and starts none.</summary>
    public void Kill() => run.Kill();

    /// <summary>Ends the run without warning, and starts another on a sound disk.</summary>
    public void Restart()
    {
        Disk.Heal();
        run.Kill();
        run.Start();
    }

    /// <param name="deltaTime">Seconds of each frame, which may be far longer than a real one.</param>
    public void Step(int frames = 1, float deltaTime = Runtime.FrameTime) => run.Step(frames, deltaTime);

    /// <summary>Plays one picture: a step, and the steps that catch up behind it after a stall.</summary>
    public void Picture(int steps)
    {
        run.Step();
        run.CatchUp(steps - 1);
    }

    public void ExpectFault(string text) => run.ExpectFault(text);

    /// <inheritdoc cref="Headless.Call{T}(Func{T})"/>
    public T Call<T>(Func<T> call) => run.Call(call);

    /// <inheritdoc cref="Headless.Call(Action)"/>
    public void Call(Action call) => run.Call(call);

    public bool HasLogged(string text) => run.HasLogged(text);

    public string PathOf(string path) => $"{DataFolder}/{path}";

    /// <summary>Puts a file in place by hand, as a player or an older version of the game might.</summary>
    public void Write(string path, string text)
    {
        Disk.CreateFolder(Path.GetDirectoryName(PathOf(path))!);
        Disk.Write(PathOf(path), Encoding.UTF8.GetBytes(text));
    }

    public string Read(string path) => Encoding.UTF8.GetString(Disk.Read(PathOf(path)));

    public void Delete(string path)
    {
        Disk.DeleteFile(PathOf(path));
        Disk.DeleteFolder(PathOf(path));
    }

    public bool Exists(string path) => Disk.FileExists(PathOf(path)) || Disk.FolderExists(PathOf(path));

    /// <summary>The text of every file below a folder of the data folder, by its path below that folder.</summary>
    public SortedDictionary<string, string> FilesIn(string folder)
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        void Walk(string path)
        {
            foreach (var file in Disk.ListFiles(path))
            {
                found[Path.GetRelativePath(PathOf(folder), file)] = Encoding.UTF8.GetString(Disk.Read(file));
            }

            Array.ForEach(Disk.ListFolders(path), Walk);
        }

        if (Exists(folder))
        {
            Walk(PathOf(folder));
        }

        return found;
    }

    /// <summary>The names of what lies directly in a folder of the data folder, or in the data folder itself.</summary>
    public List<string> Entries(string folder = "") =>
    [
        .. Disk.ListFiles(PathOf(folder)).Concat(Disk.ListFolders(PathOf(folder))).Select(Path.GetFileName)
            .OfType<string>().Order(),
    ];

    public void Dispose() => run.Dispose();
}
