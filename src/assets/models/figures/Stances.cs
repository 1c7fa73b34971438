/*
 * Builds whole-body stances from a few fixed key stances, which are adapted by with expressions or
 * blended by Toward. The methods turn a time, a stride or a Pose into a Stance and keep no state,
 * so a caller can ask for any moment in any order. Static fields are set from top to bottom and
 * Stance is a struct, so Standing must stay above Seated and Crouching, which would otherwise
 * silently start from all zeros.
 */
namespace Quillo.Assets;

/// <summary>A figure's key stances, and the movements between them.</summary>
internal static class Stances
{
    /// <summary>The point of a swing at which the pickaxe lands.</summary>
    public const float StrikeAt = 0.58f;

    /// <summary>
    /// Must stay below StrikeAt, or the blow's own case in Swinging could not be reached. The
    /// wind-up takes 0.44 of a swing, the blow only 0.14.
    /// </summary>
    private const float WoundUpAt = 0.44f;

    public static readonly Stance Standing = new()
    {
        Head = new(-10f, 0f, 0f),
        LeftArm = new(0f, 0f, -24f),
        RightArm = new(-28f, 0f, 28f),
        Grip = new(62f, 0f, -38f),
    };

    public static readonly Stance Seated = Standing with
    {
        Lift = -0.3f,
        Spine = new(-6f, 0f, 0f),
        LeftArm = new(-70f, 0f, -20f),
        RightArm = new(-80f, 0f, 28f),
        Grip = new(85f, 0f, -30f),
        LeftLeg = -80f,
        RightLeg = -80f,
    };

    public static readonly Stance Cheering = new()
    {
        Stretch = 0.1f,
        Head = new(-22f, 0f, 0f),
        LeftArm = new(0f, 0f, -135f),
        RightArm = new(0f, 0f, 130f),
        Grip = new(150f, -50f, 0f),
        LeftLeg = -35f,
        RightLeg = 30f,
    };

    public static readonly Stance Crouching = Standing with { Stretch = -0.22f, Spine = new(14f, 0f, 0f) };

    /// <summary>
    /// The spine turns to 22 here and to -18 in Striking, so the blow sweeps through 40 degrees,
    /// while the head turns against the spine in both.
    /// </summary>
    private static readonly Stance WoundUp = new()
    {
        Stretch = 0.07f,
        Spine = new(-14f, 22f, 0f),
        Head = new(-6f, -16f, 0f),
        LeftArm = new(-75f, 15f, -10f),
        RightArm = new(-150f, 0f, 35f),
        Grip = new(118f, 0f, -15f),
        LeftLeg = -14f,
        RightLeg = 10f,
    };

    private static readonly Stance Striking = new()
    {
        Stretch = -0.1f,
        Spine = new(24f, -18f, 0f),
        Head = new(-24f, 14f, 0f),
        LeftArm = new(15f, 0f, -40f),
        RightArm = new(-72f, -4f, 4f),
        Grip = new(130f, 0f, 0f),
        LeftLeg = -22f,
        RightLeg = 20f,
    };

    public static Stance Breathing(float seconds)
    {
        // One breath lasts 2π / 2.6, about 2.4 seconds.
        var breath = MathF.Sin(seconds * 2.6f);
        // The -24 repeats the roll of Standing's left arm, so change the two together; the arm
        // moves between -21 and -27.
        return Standing with { Stretch = breath * 0.018f, LeftArm = Standing.LeftArm with { Z = -24f - breath * 3f } };
    }

    /// <param name="stride">From -1, with the left foot ahead, to 1, with the right.</param>
    public static Stance Running(float stride) => Standing with
    {
        Lift = (1f - stride * stride) * 0.13f,
        Stretch = 0.03f - stride * stride * 0.06f,
        Spine = new(9f, stride * 9f, stride * 3f),
        Head = new(-16f, stride * -7f, 0f),
        LeftArm = new(stride * -55f, 0f, -26f),
        RightArm = Standing.RightArm with { X = -30f + stride * 24f },
        LeftLeg = stride * 52f,
        RightLeg = stride * -52f,
    };

    /// <summary>
    /// Replaces the arms alone, so legs, spine and lift keep the rhythm of the walk passed in.
    /// </summary>
    public static Stance Carrying(Stance walk) =>
        walk with { LeftArm = new(-85f, 0f, -6f), RightArm = new(-85f, 0f, 6f) };

    /// <summary>Winds up slowly, strikes fast and recovers.</summary>
    public static Stance Swinging(in Pose pose)
    {
        // Serves as both start and end of the swing, so that repeated swings join up. The right
        // arm's pitch, for example, is -28 + 0.45 * -44 = -47.8.
        var ready = Standing.Toward(Striking, 0.45f);
        // The cases are tested in order, so each needs only its upper limit. Recovery is timed
        // from 0.66, not from the strike at 0.58.
        return pose.Progress switch
        {
            < WoundUpAt => ready.Toward(WoundUp, Ease.InOut(pose.Between(0f, WoundUpAt))),
            < StrikeAt => WoundUp.Toward(Striking, Ease.In(pose.Between(WoundUpAt, StrikeAt))),
            _ => Striking.Toward(ready, Ease.InOut(pose.Between(StrikeAt + 0.08f, 1f))),
        };
    }

    public static Stance Jumping(in Pose pose)
    {
        var flight = Ease.Arc(pose.Between(0.1f, 0.85f));
        // One curve drives both pose and height. Lift is set after the blend and replaces the
        // blended value; a flight of 1 gives 1.1.
        return Crouching.Toward(Cheering, Ease.Out(flight)) with { Lift = flight * 1.1f };
    }
}
