/*
 * Computes eased values without keeping any state. Every named curve passes its shape, a function
 * of progress, to Apply, which handles times outside the stretch, works out the progress and
 * scales the result to the value range. The overloads taking five floats only pack their arguments
 * and forward them. CurveOf turns an enum member into the matching evaluator, which is how Ease
 * objects get theirs.
 */
namespace Fennick.SceneHelpers;

/// <summary>
/// Easing curves from a start value to an end value over a stretch of time. Each is flat before the start and after
/// the end; in between it follows its shape of the progress x from 0 to 1.
/// </summary>
public static partial class EaseUtility
{
    /// <summary>The names without In or Out are the in-out forms.</summary>
    public enum EaseType
    {
        /// <summary>
        /// A new member also needs an arm in CurveOf; without one it yields null there, and an Ease
        /// built from it stays at its start value.
        /// </summary>
        Linear = 0,
        Sine = 1,
        SineIn = 2,
        SineOut = 3,
        Quad = 4,
        QuadIn = 5,
        QuadOut = 6,
        Elastic = 7,
        ElasticIn = 8,
        ElasticOut = 9,
        Bounce = 10,
        BounceIn = 11,
        BounceOut = 12,
    }

    /// <summary>A curve's stretch and the moment to evaluate it at; times in seconds or any other unit.</summary>
    public record struct EaseParameter(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow);

    public static float Linear(EaseParameter p) => Apply(p, x => x);

    /// <summary>
    /// The first quarter of a cosine wave, slow at the start: halfway through, the shape is 1 -
    /// cos(45°), about 0.29, against 0.71 for SineOut.
    /// </summary>
    public static float SineIn(EaseParameter p) => Apply(p, x => 1 - MathF.Cos(x * MathF.PI / 2));

    public static float SineOut(EaseParameter p) => Apply(p, x => MathF.Sin(x * MathF.PI / 2));

    public static float Sine(EaseParameter p) => Apply(p, x => (1 - MathF.Cos(MathF.PI * x)) / 2);

    public static float QuadIn(EaseParameter p) => Apply(p, x => x * x);

    public static float QuadOut(EaseParameter p) => Apply(p, x => 1 - (1 - x) * (1 - x));

    /// <summary>
    /// Two parabolas that meet at 0.5 with equal slope: x = 0.25 gives 0.125 and x = 0.75 gives
    /// 0.875.
    /// </summary>
    public static float Quad(EaseParameter p) =>
        Apply(p, x => x < 0.5f ? 2 * x * x : 1 - (2 - 2 * x) * (2 - 2 * x) / 2);

    /// <summary>
    /// At x = 0 this formula gives about -0.0005 rather than 0; Apply hides that by returning the
    /// start value itself there.
    /// </summary>
    public static float ElasticIn(EaseParameter p) =>
        Apply(p, x => -MathF.Pow(2, 10 * x - 10) * MathF.Sin((10 * x - 10.75f) * MathF.Tau / 3));

    /// <summary>
    /// ElasticIn turned about the midpoint. It overshoots early: at x = 0.15 the sine is 1 and the
    /// shape about 1.35, so a move from 0 to 100 passes through 135 before it settles.
    /// </summary>
    public static float ElasticOut(EaseParameter p) =>
        Apply(p, x => MathF.Pow(2, -10 * x) * MathF.Sin((10 * x - 0.75f) * MathF.Tau / 3) + 1);

    /// <summary>
    /// Both branches give 0.5 at x = 0.5, where the sine is -1 and the power 1, so the halves join
    /// without a jump. Changing 11.125 or 4.5 in one branch alone would break that.
    /// </summary>
    public static float Elastic(EaseParameter p) => Apply(p, x => x < 0.5f
        ? -MathF.Pow(2, 20 * x - 10) * MathF.Sin((20 * x - 11.125f) * MathF.Tau / 4.5f) / 2
        : MathF.Pow(2, 10 - 20 * x) * MathF.Sin((20 * x - 11.125f) * MathF.Tau / 4.5f) / 2 + 1);

    public static float BounceOut(EaseParameter p) => Apply(p, BounceOutShape);

    /// <summary>
    /// The outgoing bounce reversed in time and in value, so the small bounces come first.
    /// </summary>
    public static float BounceIn(EaseParameter p) => Apply(p, x => 1 - BounceOutShape(1 - x));

    /// <summary>
    /// Each half runs a whole bounce at double speed and half height; the two meet at 0.5, since
    /// BounceOutShape(0) is 0.
    /// </summary>
    public static float Bounce(EaseParameter p) => Apply(p, x => x < 0.5f
        ? (1 - BounceOutShape(1 - 2 * x)) / 2
        : (1 + BounceOutShape(2 * x - 1)) / 2);

    /// <summary>
    /// In these overloads times and values alternate and are all floats, so swapped arguments still
    /// compile.
    /// </summary>
    public static float Linear(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        Linear(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float SineIn(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        SineIn(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float SineOut(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        SineOut(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float Sine(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        Sine(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float QuadIn(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        QuadIn(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float QuadOut(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        QuadOut(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float Quad(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        Quad(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float ElasticIn(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        ElasticIn(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float ElasticOut(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        ElasticOut(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float Elastic(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        Elastic(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float BounceOut(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        BounceOut(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float BounceIn(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        BounceIn(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    public static float Bounce(float timeStart, float valueStart, float timeEnd, float valueEnd, float timeNow) =>
        Bounce(new EaseParameter(timeStart, valueStart, timeEnd, valueEnd, timeNow));

    /// <summary>The evaluator of a type, or none for a value outside the enum.</summary>
    public static Func<EaseParameter, float>? CurveOf(EaseType type) => type switch
    {
        EaseType.Linear => Linear,
        EaseType.Sine => Sine,
        EaseType.SineIn => SineIn,
        EaseType.SineOut => SineOut,
        EaseType.Quad => Quad,
        EaseType.QuadIn => QuadIn,
        EaseType.QuadOut => QuadOut,
        EaseType.Elastic => Elastic,
        EaseType.ElasticIn => ElasticIn,
        EaseType.ElasticOut => ElasticOut,
        EaseType.Bounce => Bounce,
        EaseType.BounceIn => BounceIn,
        EaseType.BounceOut => BounceOut,
        _ => null,
    };

    /// <summary>
    /// Both guards come before the division, so a stretch of zero or negative length never reaches
    /// it: such a curve gives the start value up to timeStart and the end value after it. They also
    /// make the ends exact, whatever the shape yields at 0 and 1. In between, the shape's result is
    /// not clamped, which lets the elastic curves overshoot.
    /// </summary>
    private static float Apply(EaseParameter p, Func<float, float> shape)
    {
        if (p.timeNow <= p.timeStart)
        {
            return p.valueStart;
        }

        if (p.timeNow >= p.timeEnd)
        {
            return p.valueEnd;
        }

        var x = (p.timeNow - p.timeStart) / (p.timeEnd - p.timeStart);
        return p.valueStart + (p.valueEnd - p.valueStart) * shape(x);
    }

    /// <summary>
    /// Four parabolic arcs, each reaching 1 where it hands over to the next. This works because n
    /// equals d squared: at x = 1/d the first arc is 7.5625 / 7.5625 = 1.
    /// </summary>
    private static float BounceOutShape(float x)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (x < 1 / d)
        {
            return n * x * x;
        }

        if (x < 2 / d)
        {
            // The assignment shifts x to the arc's centre before the right-hand x is read, so the
            // shifted value is squared; putting the plain x first would break this. At the centre,
            // x = 1.5/d, the arc dips to 0.75.
            return n * (x -= 1.5f / d) * x + 0.75f;
        }

        if (x < 2.5f / d)
        {
            return n * (x -= 2.25f / d) * x + 0.9375f;
        }

        // The last arc dips only to 0.984375 and is back at 1 when x = 1, as 0.125 squared is
        // 0.015625.
        return n * (x -= 2.625f / d) * x + 0.984375f;
    }
}
