using Quillo.Core;
using Quillo.Desktop;

namespace Quillo.Tests;

/// <summary>The game's own sounds, alone and at their loudest together, as the speakers get them.</summary>
public sealed class MixTests
{
    /// <summary>-0.1 dBFS: a sample this loud is as good as clipped.</summary>
    private const float FullScale = 0.9886f;

    /// <summary>The largest last sample of a sound that ends without a click.</summary>
    private const float Quiet = 0.002f;

    public static TheoryData<string> Clips => [.. Effects.Concat(Tunes).Select(clip => clip.Name)];

    public static TheoryData<string> LoudMoments => [.. Moments.Keys];

    private static IEnumerable<SoundClip> Effects => ClipsOf(typeof(Sounds));

    private static IEnumerable<SoundClip> Tunes => ClipsOf(typeof(Music));

    /// <summary>What the game plays over and over.</summary>
    private static IEnumerable<SoundClip> Loops => Tunes.Append(Sounds.Riding);

    /// <summary>What can start in one frame of play.</summary>
    private static Dictionary<string, (SoundClip Clip, float Volume)[]> Moments => new()
    {
        ["a blast that breaks three stones"] = [(Sounds.Blast, 1), .. Enumerable.Repeat((Sounds.BreakBlock, 1f), 3)],
        ["ten miners' hits"] = [.. Enumerable.Repeat((Sounds.MinerMining, 1f), 10)],
        ["coins, pick-ups and put-downs over the music"] =
        [
            (Music.AmberQuarry, new SettingsSaveData().bgmVolume),
            .. new[] { Sounds.Money, Sounds.Pop, Sounds.PutStone }.SelectMany(clip => Enumerable.Repeat((clip, 1f), 3)),
        ],
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void AClipAlonePassesUntouchedAndEndsInSilence(string name)
    {
        var clip = Effects.Concat(Tunes).Single(clip => clip.Name == name);
        var loops = Loops.Contains(clip);

        // A loop goes once round and on, and is stopped just before the end of its second pass.
        var heard = PlayAlone(clip, volume: 1, seconds: loops ? (2 * clip.Length) - 0.05f : clip.Length);

        var samples = clip.Samples;
        var passed = loops ? (2 * samples.Length) - (SoundClip.SampleRate / 10) : samples.Length;
        var changed = Enumerable.Range(0, passed)
            .FirstOrDefault(i => heard[i] != new Vector2(samples[i % samples.Length]), -1);
        Assert.True(changed < 0, $"sample {changed} is {heard.ElementAtOrDefault(changed)}");
        Assert.InRange(Listener.PeakOf(heard), 0.1f, FullScale);
        Assert.InRange(Listener.PeakOf([LastSound(heard)]), 0, Quiet);
    }

    [Theory]
    [MemberData(nameof(LoudMoments))]
    public void ALoudMomentStaysUnderTheCeilingAndLetsGoAfterwards(string moment)
    {
        using var game = new Headless();
        using var listener = new Listener(game);
        var sources = Moments[moment].Select(play => SourceOf(play.Clip, play.Volume)).ToList();
        sources.ForEach(source => source.Play());
        game.Wait(seconds: 2);
        sources.ForEach(source => source.Stop());
        game.Wait(seconds: 0.5f);

        Assert.InRange(Listener.PeakOf(listener.Heard), 0.85f, FullScale);

        // The gain has risen back by now, so that a hit on its own comes out as it is.
        var start = listener.Heard.Count + Limiter.Delay;
        SourceOf(Sounds.PlayerMining, volume: 1).Play();
        game.Wait(Sounds.PlayerMining.Length + 0.05f);
        Assert.Equal(
            Sounds.PlayerMining.Samples.Select(sample => new Vector2(sample)),
            listener.Heard.Skip(start).Take(Sounds.PlayerMining.Samples.Length));
    }

    [Fact]
    public void EveryEffectIsAClearStepLouderThanEveryTuneAtTheStartingVolumes()
    {
        var settings = new SettingsSaveData();
        var effects = Effects.Select(clip =>
            (clip.Name, Loudness: Loudness.Momentary(Listener.ChannelsOf(PlayAlone(clip, settings.seVolume, clip.Length)))));
        var tunes = Tunes.Select(clip =>
            (clip.Name, Loudness: Loudness.Integrated(Listener.ChannelsOf(OnePass(clip, settings.bgmVolume)), loops: true)));

        var softest = effects.MinBy(effect => effect.Loudness);
        var loudest = tunes.MaxBy(tune => tune.Loudness);
        Assert.True(
            softest.Loudness - loudest.Loudness >= 4,
            $"{softest.Name} at {softest.Loudness:F1} LUFS, {loudest.Name} at {loudest.Loudness:F1} LUFS");
    }

    [Fact]
    public void TheRidingHumFadesOutWhereverInItsPassThePlayerStops()
    {
        _ = Sounds.Riding.Samples;
        using var game = Play.NewGame(floor: "........P........");
        game.Hub.onChangeBGMVolume?.Invoke(0);
        game.Hub.onPurchaseRideVehicle?.Invoke(FieldItems.Hoverboard, 600);
        game.Wait(seconds: 1);
        using var listener = new Listener(game);

        // Each walk starts the hum anew, so that one more frame of walking each time stops it in every frame of its pass.
        var framesInPass = (int)MathF.Round(Sounds.Riding.Length * Runtime.FramesPerSecond);
        for (var frame = 0; frame < framesInPass; frame++)
        {
            float way = frame % 2 == 0 ? 1 : -1;
            var seconds = (float)(framesInPass + frame) / Runtime.FramesPerSecond;
            game.PushToward(game.Player.transform.Position + (Vector3.Right * way * 10), seconds);
            var stop = listener.Heard.Count;
            game.Wait(seconds: 1);

            // The quarter second's fade is heard out whole, however little of the pass was left.
            var after = listener.Heard.Skip(stop).ToList();
            var last = after.FindLastIndex(sample => sample != Vector2.Zero);
            Assert.InRange(Listener.PeakOf([after[last]]), 0, Quiet);
            Assert.InRange(last, 14 * Listener.BlockSize, 16 * Listener.BlockSize);
        }
    }

    private static IEnumerable<SoundClip> ClipsOf(Type owner) =>
        owner.GetFields().Select(member => member.GetValue(null)).OfType<SoundClip>();

    private static SoundSource SourceOf(SoundClip clip, float volume)
    {
        _ = clip.Samples;
        return Stage.Create(clip.Name).Add(new SoundSource { Clip = clip, Volume = volume, Loop = Loops.Contains(clip) });
    }

    /// <summary>All that is heard from a clip's first sample on, when it plays alone for some seconds and stops.</summary>
    private static List<Vector2> PlayAlone(SoundClip clip, float volume, float seconds)
    {
        using var game = new Headless();
        using var listener = new Listener(game);
        var source = SourceOf(clip, volume);
        source.Play();
        game.Wait(seconds);
        source.Stop();
        game.Wait(seconds: 0.25f);
        return listener.Heard[Limiter.Delay..];
    }

    private static List<Vector2> OnePass(SoundClip clip, float volume) =>
        PlayAlone(clip, volume, clip.Length + 0.1f)[..clip.Samples.Length];

    /// <summary>The last sample that is not silent.</summary>
    private static Vector2 LastSound(List<Vector2> heard) => heard.FindLast(sample => sample != Vector2.Zero);
}
