/*
 * Reflection collects the clips from the public static fields of both classes, and the theory runs
 * once per clip name, so a new clip is tested without a change here.
 */
namespace Quillo.Tests;

public class SoundTests
{
    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    private static IEnumerable<SoundClip> Clips => new[] { typeof(Assets.Sounds), typeof(Assets.Music) }
        .SelectMany(owner => owner.GetFields())
        .Select(member => member.GetValue(null))
        .OfType<SoundClip>();

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleAndNeitherClipsNorClicksWhereItMeetsItsEnd(string name)
    {
        var samples = Clips.Single(clip => clip.Name == name).Samples;

        // The root mean square stands for overall level, the largest magnitude for the peak.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.3f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0, 0.02f);
    }
}
