using System.Diagnostics;
using Quillo.Desktop;

namespace Quillo.Bench;

/// <summary>
/// Measures the real game and prints one "name value" line for each figure, in a fixed order. The window's figures
/// come first, from a fresh process; the figures without a window follow. Progress goes to standard error.
/// </summary>
internal static class Program
{
    /// <summary>The window's height in pixels; its width follows from the portrait screen.</summary>
    private const int WindowHeight = 960;

    private const int WarmUpFrames = 120;
    private const int TimedFrames = 1200;
    private const int ComparedFrames = 900;
    private const int IdleFrames = 600;
    private const int FloorChanges = 30;

    private const string Usage = "Usage: tools/bench [--shots DIR]";

    /// <summary>Long enough for a backup, and so for the save of all floors that follows it.</summary>
    private const float SavingSeconds = RegularySaver.INTERVAL_BACKUP + 3 * RegularySaver.INTERVAL;

    /// <summary>The figures in the order in which they are printed.</summary>
    private static readonly string[] Names =
    [
        "step_ms_p50", "step_ms_p99", "step_ratio_miners", "step_ratio_floor", "idle_bytes_per_frame",
        "frame_ms_p50", "frame_ms_p99", "save_ms_max", "backup_picture_ms_max", "all_floors_picture_ms_max",
        "save_ms_max_busy_disk", "backup_picture_ms_max_busy_disk", "all_floors_picture_ms_max_busy_disk",
        "first_picture_s", "start_s", "floor_change_s", "peak_mb",
        "growth_ratio",
    ];

    private static readonly Dictionary<string, double> Figures = [];

    /// <summary>Where to keep pictures of the busy floor, if anywhere.</summary>
    private static string? shots;

    /// <param name="arguments">Optionally "--shots DIR", to keep pictures of the busy floor in the window.</param>
    private static int Main(string[] arguments)
    {
        if (arguments is ["--help"] or ["-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (arguments is ["--shots", var folder] && !folder.StartsWith('-'))
        {
            shots = Directory.CreateDirectory(folder).FullName;
        }
        else if (arguments.Length > 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // As the game does, the content is made while the window opens.
        var installed = Task.Run(() => Play.Installed(adjust: BusyPlay.AsInTheWindow).WithoutAdBreaks());
        using var window = new GameWindow(WindowHeight);
        var memory = new MemoryWatch();
        using (var game = installed.GetAwaiter().GetResult())
        {
            WindowFigures(window, memory, game);
        }

        HeadlessFigures();
        Set("peak_mb", memory.PeakMegabytes);
        Set("growth_ratio", GrowthRatio());
        foreach (var name in Names)
        {
            Console.WriteLine($"{name} {Figures[name]:0.###}");
        }

        return 0;
    }

    private static void WindowFigures(GameWindow window, MemoryWatch memory, Play game)
    {
        var shown = new ShownGame(window, memory);
        game.Launch();
        shown.PlayUntil(game, () => game.IsPlaying);
        var start = ShownGame.ProcessAge;

        List<double> changes = [];
        foreach (var floor in (string[])["amber_2", "amber_1", BusyPlay.BusiestFloor])
        {
            var left = game.Main;
            var watch = Stopwatch.StartNew();
            game.Hub.onChangeFloor?.Invoke(floor);
            shown.PlayUntil(game, () => left.IsDestroyed && game.IsPlaying);
            changes.Add(watch.Elapsed.TotalSeconds);
        }

        Note("busy floor in the window");
        var busy = BusyPlay.Prepare(game, BusyPlay.Miners);
        busy.PlayFrames(WarmUpFrames, shown.Draw);
        List<double> frames = [];
        while (frames.Count < TimedFrames)
        {
            frames.AddRange(busy.PlayFrames(Runtime.FramesPerSecond, shown.Draw));
            memory.Sample();
            if (shots is not null)
            {
                shown.Save(Path.Combine(shots, $"busy-{frames.Count / Runtime.FramesPerSecond:00}.png"));
            }
        }

        Note(busy.Describe());

        Set("frame_ms_p50", Percentile(frames, 50));
        Set("frame_ms_p99", Percentile(frames, 99));
        Set("first_picture_s", shown.FirstPictureAt?.TotalSeconds ?? double.NaN);
        Set("start_s", start.TotalSeconds);
        Set("floor_change_s", Percentile(changes, 50));
    }

    /// <summary>Each game runs on its own: a game that starts takes over the process-wide state of the one before.</summary>
    private static void HeadlessFigures()
    {
        Note("busy floor without a window");
        var busy = BusyPlay.OnCampaign();
        using (busy.Game)
        {
            busy.PlayFrames(WarmUpFrames);
            var steps = busy.PlayFrames(TimedFrames);
            Note(busy.Describe());
            Set("step_ms_p50", Percentile(steps, 50));
            Set("step_ms_p99", Percentile(steps, 99));

            Note("standing idle, then saving");
            busy.StandStill();
            Set("idle_bytes_per_frame", IdleAllocation(busy.Game));
            SavingFigures(busy.Game, "");
            Note("the same, with another process writing to the disk");
            using (new BusyDisk())
            {
                SavingFigures(busy.Game, "_busy_disk");
            }
        }

        Note("miners and floors compared");
        Set("step_ratio_miners", MedianStep(() => BusyPlay.OnCampaign(40)) / MedianStep(() => BusyPlay.OnCampaign(10)));
        Set("step_ratio_floor", MedianStep(() => BusyPlay.OnFloor(FieldFloor.Plan(2))) / MedianStep(() => BusyPlay.OnFloor(FieldFloor.Plan(1))));
    }

    private static double MedianStep(Func<BusyPlay> open)
    {
        var busy = open();
        using (busy.Game)
        {
            busy.PlayFrames(WarmUpFrames);
            var median = Percentile(busy.PlayFrames(ComparedFrames), 50);
            Note($"{median:0.###} ms: {busy.Describe()}");
            return median;
        }
    }

    /// <summary>The bytes allocated in an average frame of standing still, with the periodic save switched off.</summary>
    private static double IdleAllocation(Play game)
    {
        var saver = Stage.Find<RegularySaver>() ?? throw new InvalidOperationException("Nothing saves.");
        saver.Enabled = false;
        game.Step(WarmUpFrames);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.Step(IdleFrames);
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        saver.Enabled = true;
        return (double)bytes / IdleFrames;
    }

    private static void SavingFigures(Play game, string suffix)
    {
        Set($"save_ms_max{suffix}", LongestFrameOfSaving(game));
        Set($"backup_picture_ms_max{suffix}", LongestPictureOfFirstBackup(game));
        Set($"all_floors_picture_ms_max{suffix}", LongestPictureOfAllFloorsSave(game));
    }

    /// <summary>The longest frame while the game saves as it does by itself, a backup and the save of all floors included.</summary>
    private static double LongestFrameOfSaving(Play game)
    {
        var longest = 0.0;
        for (var frame = 0; frame < SavingSeconds * Runtime.FramesPerSecond; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return longest;
    }

    /// <summary>
    /// The longest picture while the game backs up into a data folder that has no backup yet, every picture being the
    /// most steps that the window's loop runs for one after a stall.
    /// </summary>
    private static double LongestPictureOfFirstBackup(Play game)
    {
        FinishDiskWork(game);
        Directory.Delete(Path.Combine(game.DataFolder, "SaveData_Backup"), recursive: true);
        var start = Stopwatch.GetTimestamp();
        var copy = game.Call(game.SaveData.CreateBackupAsync);
        var longest = LongestPicture(game, () => copy.IsCompleted, start);
        copy.GetAwaiter().GetResult();
        return longest;
    }

    /// <summary>
    /// The longest picture while the game saves all floors as it does by itself, into a main folder that holds none of
    /// their files, so that every file is written anew; every picture is the catch-up after a stall.
    /// </summary>
    private static double LongestPictureOfAllFloorsSave(Play game)
    {
        var main = Path.Combine(game.DataFolder, "SaveData");
        FinishDiskWork(game);
        Directory.Delete(main, recursive: true);
        game.SaveData.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;

        // The player's file is the last that a save writes.
        return LongestPicture(game, () => File.Exists(Path.Combine(main, "PlayerInfo.dat")), Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Ends the disk work that the game has asked for, the backup that the end of a save asks for included, so that
    /// the folders can be deleted under nobody's feet. It is the game's work, and so goes through a call into the game.
    /// </summary>
    private static void FinishDiskWork(Play game) => game.Call(DiskPace.Finish);

    private static double LongestPicture(Play game, Func<bool> isDone, long start)
    {
        var longest = 0.0;
        var begun = Stopwatch.GetTimestamp();
        for (var picture = 0; !isDone(); picture++)
        {
            // Without a window the pictures run far faster than the disk's waits, which a busy disk makes long.
            if (picture > SavingSeconds * Runtime.FramesPerSecond && Stopwatch.GetElapsedTime(begun).TotalSeconds > SavingSeconds)
            {
                throw new InvalidOperationException("Saving never ended.");
            }

            game.Step();
            game.CatchUp(FramePacer.MaxStepsPerPicture - 1);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
        }

        return longest;
    }

    /// <summary>Live memory after many floor changes over that after a few.</summary>
    private static double GrowthRatio()
    {
        Note("floor changes");
        using var game = Play.Installed().WithoutAdBreaks();
        game.Start();
        var floors = game.Hub.getAllFloorGroups().SelectMany(group => group.Floors).Select(floor => floor.ID).ToList();
        var early = 0L;
        for (var change = 1; change <= FloorChanges; change++)
        {
            game.Hub.onChangeFloor?.Invoke(floors[change % floors.Count]);
            game.WaitForReload();
            game.Wait(seconds: 1);
            if (change == 3)
            {
                early = LiveBytes();
            }
        }

        return (double)LiveBytes() / early;
    }

    private static long LiveBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static double Percentile(List<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }

    private static void Set(string name, double value)
    {
        Figures[name] = value;
        Note($"{name} {value:0.###}");
    }

    private static void Note(string what) => Console.Error.WriteLine($"bench: {what}");
}
