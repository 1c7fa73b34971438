namespace Quillo.Engine;

/// <summary>A state of an <see cref="Animator"/>: a function that poses things for each moment of its length.</summary>
/// <param name="length">Seconds of one pass at speed 1.</param>
/// <param name="apply">Not called again once a clip that does not loop has been posed at its end.</param>
public sealed class AnimationClip(string name, float length, Action<Pose>? apply = null)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The float parameter that scales the clip's speed, if any.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>In order of their moments.</summary>
    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>Poses the clip at a normalised time, which counts passes and so grows past 1.</summary>
    public void Sample(Animator animator, float normalizedTime, float weight = 1)
    {
        var progress = Loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime);
        apply?.Invoke(new Pose(animator, progress, progress * length, weight));
    }
}
