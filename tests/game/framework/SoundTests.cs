/*
 * Drives a SoundSystem and a TweenSystem through hub events and reads the outcome off the sound
 * sources themselves. The constructor supplies the floor's tune and spawns the component that
 * holds the sources. Tests of music then set the login count and call InitializeAllSystem, while
 * tests of effects go straight to onPlaySE. Time passes through the rig's waits, so each expected
 * volume or end follows from the seconds waited and the clip's length.
 */
namespace Quillo.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Effect = new("effect", 1, _ => { });
    private static readonly SoundClip FirstTune = new("first", 8, _ => { });
    private static readonly SoundClip FloorTune = new("floor", 8, _ => { });

    private readonly SettingsSaveData settings = new() { isDirty = false };
    private readonly PlayerInfoSaveData player = new();
    private readonly SystemRig rig;
    private readonly SoundSource music;

    public SoundTests()
    {
        rig = new SystemRig(new TweenSystem(), new SoundSystem(settings, player));
        rig.Hub.getCurrentFloorDefinition = () =>
            new() { ID = "a", FloorQuestImplementations = new(), BGM = FloorTune };
        music = Stage.Create("Music").Add(new SoundSource());
        rig.Spawn(new SoundComponent
        {
            bgm = music,
            ambient = Stage.Create("Ambience").Add(new SoundSource()),
            se = new("Effect", root => root.Add(new SoundSource())),
            audioMixer = new SoundMixer(),
        });
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, true, "first")]
    [InlineData(2, true, "floor")]
    [InlineData(1, false, null)]
    public void TheFirstRunPlaysTheFirstTuneAndLaterRunsTheFloors(int logins, bool hasTunes, string? expected)
    {
        // Login count and clip list must be set before InitializeAllSystem, which picks the tune.
        // On a first login with an empty list nothing plays; the floor's tune does not step in.
        player.loginCount = logins;
        Singleton.Resources.bgmClipList = hasTunes ? [FirstTune] : [];

        rig.Master.InitializeAllSystem();

        Assert.Equal(expected, music.IsPlaying ? music.Clip?.Name : null);
        Assert.True(settings.isDirty);
    }

    [Fact]
    public void MusicRisesFromSilenceFollowsTheSettingAndFadesOnLeaving()
    {
        player.loginCount = 2;
        rig.Master.InitializeAllSystem();
        Assert.Equal(0, music.Volume);

        // The rise to 0.5 takes about a second, so it is near 0.25 halfway. Leaving the floor
        // falls likewise from 0.8 through 0.4, and then the source stops.
        rig.Wait(0.5f);
        Assert.Equal(0.25f, music.Volume, tolerance: 0.02f);
        rig.Wait(0.6f);
        Assert.Equal(0.5f, music.Volume);

        rig.Hub.onChangeBGMVolume?.Invoke(0.8f);
        Assert.Equal((0.8f, 0.8f), (music.Volume, settings.bgmVolume));

        rig.Hub.onNextFloor();
        rig.Wait(0.5f);
        Assert.Equal(0.4f, music.Volume, tolerance: 0.02f);
        rig.Wait(0.6f);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void AClipIsCappedUnlessEnforcedAndEveryAcceptedRequestStartsItOnce()
    {
        SoundSource?[] plays = [.. Enumerable.Range(0, 4).Select(_ => rig.Hub.onPlaySE(Effect))];
        // Three copies may sound at once and the fourth request gets null. A forced request passes
        // the cap, and a different clip is not held back by it.
        Assert.Equal([1, 1, 1, null], plays.Select(source => source?.PlayCount));
        Assert.NotNull(rig.Hub.onPlaySE(Effect, isEnforce: true));
        Assert.NotNull(rig.Hub.onPlaySE(FirstTune));

        rig.Wait(1.1f);
        var target = Stage.Create("Stone");
        target.Position = Vector3.One;
        var reused = rig.Hub.onPlaySE(Effect, target);

        Assert.Same(plays[0], reused);
        Assert.True(reused is { IsPlaying: true, PlayCount: 2, SpatialBlend: 1 });
        Assert.Equal(Vector3.One, reused.SceneObject.Position);
    }

    [Fact]
    public void ALoopFollowsTheVolumeOnceItHasFadedInAndStaysSilentOnceItHasFadedOut()
    {
        var loop = rig.Hub.onPlaySE(Effect, isLoop: true, isFade: true);
        Assert.Equal(0, loop?.Volume);

        rig.Wait(2.1f);
        rig.Hub.onChangeSEVolume?.Invoke(0.6f);
        Assert.True(loop is { IsPlaying: true, Volume: 0.6f });

        rig.Hub.onStopLoopSE?.Invoke(loop, true);
        // The loop was stopped at 2.1 s and is silent by 2.4 s, but its pass runs until 3 s.
        // Reconfiguring the volumes in between must not make it audible again.
        rig.Wait(0.3f);
        rig.Hub.onReConfigureVolume?.Invoke();
        Assert.True(loop is { IsPlaying: true, Volume: 0 });

        rig.Wait(1);
        Assert.False(loop.IsPlaying);
    }

    [Theory]
    [InlineData(0.2f, false, 0.8f)]
    [InlineData(0.9f, false, 1.1f)]
    [InlineData(0.9f, true, 1.1f)]
    public void AFadingLoopEndsWithThePassThatOutlastsItsFadeEvenInAPause(float stopAt, bool isPaused, float end)
    {
        var loop = rig.Hub.onPlaySE(Effect, isLoop: true, isFade: true)!;
        rig.Wait(1 + stopAt);
        rig.Hub.onStopLoopSE?.Invoke(loop, true);
        Clock.TimeScale = isPaused ? 0 : 1;

        // Stopped at 1.2 s, the fade fits into the pass ending at 2 s, 0.8 s later. Stopped at 1.9
        // s, it does not fit into the last 0.1 s, so the loop runs on to 3 s. A pause freezes the
        // fade but not the source, hence the volume above zero.
        Assert.Equal(end, rig.WaitUntil(() => !loop.IsPlaying, limit: 3), tolerance: 0.05f);
        Assert.Equal(isPaused, loop.Volume > 0);
    }

    [Fact]
    public void AShortLoopStoppedAsItFadesInStaysSilentOnceItHasFadedOut()
    {
        var loop = rig.Hub.onPlaySE(new SoundClip("short", 0.3f, _ => { }), isLoop: true, isFade: true)!;
        rig.Wait(0.2f);
        rig.Hub.onStopLoopSE?.Invoke(loop, true);

        rig.Wait(0.3f);
        rig.Hub.onReConfigureVolume?.Invoke();
        Assert.True(loop is { IsPlaying: true, Volume: 0 });
    }
}
