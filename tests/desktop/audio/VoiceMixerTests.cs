/*
 * Drives a VoiceMixer by hand: sources start or stop, Update takes that in, and Mix refills the
 * one shared buffer that the checks read.
 */
using Quillo.Desktop;

namespace Quillo.Tests;

public class VoiceMixerTests
{
    [Fact]
    public void LoudVoicesAddUpWithoutClippingAndFadeWhenStopped()
    {
        using var game = new Headless();
        var clip = new SoundClip("drone", 5, samples => Array.Fill(samples, 0.6f));
        _ = clip.Samples;
        var sources = Enumerable.Range(0, 2).Select(_ => Stage.Create("source").Add(new SoundSource { Clip = clip })).ToList();
        var mixer = new VoiceMixer();
        var frames = new Vector2[2000];

        sources.ForEach(source => source.Play());
        mixer.Update();
        Mix();
        // A voice of 0.6 alone stays short of 0.85, so both must be heard, yet their plain sum of
        // 1.2 would break the ceiling.
        Assert.InRange(frames.Max(frame => frame.X), 0.85f, Limiter.Ceiling);

        sources.ForEach(source => source.Stop());
        mixer.Update();
        Mix();
        Assert.Equal(Vector2.Zero, frames[^1]);
        Assert.All(frames.Zip(frames.Skip(1), Vector2.Distance), jump => Assert.InRange(jump, 0, 0.01f));

        Vector2[] Mix()
        {
            mixer.Mix(frames);
            return frames;
        }
    }
}
