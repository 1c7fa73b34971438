/*
 * Follows a game through loading, fading, saving, a damaged preference file and a restart. Each
 * test owns a Play and disposes of it at its end: Installed with Launch where the loading frames
 * themselves are watched, NewGame where play should already be under way. Time is moved on by
 * Step, Wait and WaitUntil, and what was saved is read from the files in the game's data folder.
 */
namespace Quillo.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void TheSceneIsBuiltAStepAFrameBehindItsCoverAndThenPlayBegins()
    {
        using var game = Play.Installed();
        game.Launch();
        var bar = game.Main.fadeLayer.SceneObject.FindAllInChildren<Slider>().Single();
        List<string> story = [];
        game.Main.OnFinishedLoading += () => story.Add("finished");

        // The hub can be reached only once MasterSystem exists, so the start handler cannot be
        // added sooner.
        game.WaitUntil(() => game.Main.MasterSystem is not null);
        game.Hub.onGameStart += () => story.Add("start");
        var progress = new float[4];
        for (var frame = 0; frame < progress.Length; frame++)
        {
            Assert.False(game.CanReachTheMine());
            // Read before the step, so the first value belongs to the very frame in which
            // MasterSystem appeared.
            progress[frame] = bar.Value;
            game.Step();
        }

        Assert.Equal([0.3f, 0.3f, 0.8f, 1], progress);
        // Loading does not count as play time.
        Assert.Equal(0, game.FloorSave.playTime);
        Assert.Equal(0.3f, game.WaitUntil(() => game.IsPlaying), tolerance: 0.04f);
        Assert.Equal(["finished", "start"], story);
        Assert.True(game.CanReachTheMine());
    }

    [Fact]
    public void TheCoverFadesAStepAFrameForWhoeverStepsItAndHidesOnlyAfterItsLastStep()
    {
        using var game = Play.NewGame(floor: "P");
        var layer = game.Main.fadeLayer;
        List<string> steps = [];
        // FadeOut brings the cover up to full and FadeIn takes it away. Both are enumerators that
        // move only when stepped here, so the second does nothing until the first has ended.
        foreach (var fade in new[] { layer.FadeOut(0.1f), layer.FadeIn(0.1f) })
        {
            while (fade.MoveNext())
            {
                steps.Add(Cover());
                game.Step();
            }

            steps.Add($"{Cover()}.");
        }

        // The cover in sixths, since a tenth of a second is six frames, whose sum in single precision stays just within
        // the tenth, so that a seventh step still fades; a full stop after a fade's last step.
        Assert.Equal("1 2 3 4 5 6 6 6. 5 4 3 2 1 0 0 0 hidden.", string.Join(' ', steps));

        // Rounds the opacity to sixths, so 0.5 reads as 3, and notes when the layer is switched
        // off.
        string Cover() => $"{MathF.Round(layer.canvasGroup.Alpha * 6)}{(layer.SceneObject.IsActive ? "" : " hidden")}";
    }

    [Fact]
    public void AFirstStartSavesByItselfAndLosingFocusSavesAtOnce()
    {
        using var game = Play.NewGame();
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "SaveData", "Settings.dat")));

        // Long enough for the game to save without being asked; right after the start there is no
        // settings file yet.
        game.Wait(seconds: 5.5f);
        Assert.Contains("\"loginCount\":1,", game.SaveFile("PlayerInfo.dat"));
        Assert.Contains("\"bgmVolume\":0.5", game.SaveFile("Settings.dat"));

        game.Hub.onChangeBGMVolume?.Invoke(0.25f);
        // No time passes between the new volume and the check, so the save has to happen within
        // the loss of focus.
        game.SetFocus(false);
        Assert.Contains("\"bgmVolume\":0.25", game.SaveFile("Settings.dat"));
    }

    /// <summary>A file cut off, and one far longer than any preferences, unreadable by its length alone.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100 << 20)]
    public void ADamagedPreferenceFileCostsNoSaveAndIsKeptBesideItsNewOne(long length)
    {
        using var game = Play.NewGame();
        var id = game.Saved<PlayerInfoSaveData>().id;
        game.Quit();
        var preferences = Path.Combine(game.DataFolder, "Preferences.json");
        File.WriteAllText(preferences, "{\"FirstBoot_Sa");
        // A length of 0 leaves the 14 characters as they are; otherwise the file grows behind them
        // to 100 << 20 = 104,857,600 bytes.
        if (length > 0)
        {
            using var file = File.OpenWrite(preferences);
            file.SetLength(length);
        }

        var damaged = new FileInfo(preferences).Length;

        game.ExpectFault("cannot be read");
        game.Start();

        // The same ID and a second login show that the player's save was loaded and not begun
        // afresh.
        Assert.Equal((id, 2), (game.Saved<PlayerInfoSaveData>().id, game.Saved<PlayerInfoSaveData>().loginCount));
        Assert.True(game.HasLogged("Preferences.json cannot be read"));
        var aside = $"{preferences}_SetAside_1";
        Assert.Equal(damaged, new FileInfo(aside).Length);
        using var kept = File.OpenRead(aside);
        var start = new byte[14];
        kept.ReadExactly(start);
        Assert.Equal("{\"FirstBoot_Sa", System.Text.Encoding.UTF8.GetString(start));
        Assert.Contains("FirstBoot_SaveData", File.ReadAllText(preferences));
        // The damaged file is set aside once only, as the preferences written in its place can be
        // read.
        Assert.False(File.Exists($"{preferences}_SetAside_2"));
    }

    [Fact]
    public void MutedMusicIsSilentInEveryFrameOfLaterLoads()
    {
        using var game = Play.NewGame();
        game.Hub.onChangeBGMVolume?.Invoke(0);
        HashSet<float> volumes = [];
        // Gathers the volume in every frame and from every sound component, so a single loud frame
        // would leave a second value in the set.
        game.Stepped += () => volumes.UnionWith(game.All<SoundComponent>().Select(sound => sound.bgm.Volume));

        game.Restart();
        game.Wait(seconds: 1.5f);

        // Without this the test would also pass if the music had never started.
        Assert.True(game.The<SoundComponent>().bgm.IsPlaying);
        Assert.Equal([0], volumes);
    }
}
