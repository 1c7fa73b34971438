namespace Quillo.Assets;

/// <summary>How every joint of a figure stands at one moment. Angles are in degrees.</summary>
/// <remarks>A negative pitch swings a limb forward and up; a positive roll moves it to the figure's right.</remarks>
internal readonly record struct Stance
{
    /// <summary>How far the hips are above their standing height.</summary>
    public float Lift { get; init; }

    /// <summary>Above 0 the figure is tall and thin, below 0 squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>How far the whole figure is turned from the way its object faces.</summary>
    public float Yaw { get; init; }

    public Vector3 Spine { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 LeftArm { get; init; }

    public Vector3 RightArm { get; init; }

    /// <summary>At a pitch of 90 the pickaxe stands square to the arm.</summary>
    public Vector3 Grip { get; init; }

    public float LeftLeg { get; init; }

    public float RightLeg { get; init; }

    public Stance Toward(in Stance other, float share) => new()
    {
        Lift = float.Lerp(Lift, other.Lift, share),
        Stretch = float.Lerp(Stretch, other.Stretch, share),
        Yaw = float.Lerp(Yaw, other.Yaw, share),
        Spine = Vector3.Lerp(Spine, other.Spine, share),
        Head = Vector3.Lerp(Head, other.Head, share),
        LeftArm = Vector3.Lerp(LeftArm, other.LeftArm, share),
        RightArm = Vector3.Lerp(RightArm, other.RightArm, share),
        Grip = Vector3.Lerp(Grip, other.Grip, share),
        LeftLeg = float.Lerp(LeftLeg, other.LeftLeg, share),
        RightLeg = float.Lerp(RightLeg, other.RightLeg, share),
    };
}
