/*
 * Covers easing curves, mixer volumes, box corners, colours and the routines that move or scale an
 * object over time. The first four are plain calls whose results are compared with worked values.
 * The routines need an owner on the stage and passing time, so those tests add a host, start a
 * routine and then step or wait. Each test has its own stage, disposed afterwards.
 */
using static Fennick.SceneHelpers.EaseUtility;

namespace Quillo.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Headless stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The expected column is the eased share of the way, not the final value. Quad is the
    /// in-and-out form: 2 * 0.25² = 0.125 in the first half and 1 - 2 * 0.25² = 0.875 in the
    /// second. BounceIn mirrors BounceOut: 1 - 0.76563 = 0.23438 after rounding.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 0.25f, 0.25f)]
    [InlineData(EaseType.Sine, 0.5f, 0.5f)]
    [InlineData(EaseType.SineIn, 0.5f, 0.29289f)]
    [InlineData(EaseType.SineOut, 0.5f, 0.70711f)]
    [InlineData(EaseType.Quad, 0.25f, 0.125f)]
    [InlineData(EaseType.Quad, 0.75f, 0.875f)]
    [InlineData(EaseType.QuadIn, 0.5f, 0.25f)]
    [InlineData(EaseType.QuadOut, 0.5f, 0.75f)]
    [InlineData(EaseType.ElasticIn, 0.5f, -0.01563f)]
    [InlineData(EaseType.ElasticOut, 0.5f, 1.01563f)]
    [InlineData(EaseType.Elastic, 0.5f, 0.5f)]
    [InlineData(EaseType.BounceOut, 0.5f, 0.76563f)]
    [InlineData(EaseType.BounceOut, 0.9f, 0.98813f)]
    [InlineData(EaseType.BounceIn, 0.5f, 0.23438f)]
    [InlineData(EaseType.Bounce, 0.25f, 0.11719f)]
    public void EachCurveTakesItsShapeOfTheProgressThroughItsStretch(EaseType type, float x, float expected)
    {
        // The curve runs from value 10 at time 1 to value 20 at time 3. Linear at x = 0.25 is
        // therefore read at time 1.5 and gives 12.5.
        var curve = new EaseUtility.Ease(1, 10, 3, 20, type);
        Assert.Equal(10 + 10 * expected, curve.Evaluate(1 + 2 * x), tolerance: 1e-3f);
        // Ends are matched without tolerance, and times outside the stretch hold the nearer end
        // value.
        Assert.Equal(10, curve.Evaluate(1));
        Assert.Equal(10, curve.Evaluate(-5));
        Assert.Equal(20, curve.Evaluate(3));
        Assert.Equal(20, curve.Evaluate(9));

        // The delegate looked up by type must agree exactly with the curve object, given the same
        // four bounds followed by the time.
        var evaluate = CurveOf(type)!;
        Assert.Equal(curve.Evaluate(1 + 2 * x), evaluate(new EaseParameter(1, 10, 3, 20, 1 + 2 * x)));
    }

    [Fact]
    public void TheElasticCurvesSwingBeyondTheirEndsAndTheFactoriesPickTheirTypes()
    {
        // Samples 0.01 to 0.99 leave out both ends, where the curves are pinned and no swing could
        // show.
        var samples = Enumerable.Range(1, 99).Select(i => i / 100f).ToList();
        Assert.Contains(samples, t => ElasticOut(0, 0, 1, 1, t) > 1);
        Assert.Contains(samples, t => Elastic(0, 0, 1, 1, t) > 1);
        Assert.Contains(samples, t => ElasticIn(0, 0, 1, 1, t) < 0);
        Assert.Contains(samples, t => Elastic(0, 0, 1, 1, t) < 0);

        // The factories put the direction first, so InBounce matches BounceIn, and InOutQuad
        // matches the plain Quad.
        Assert.Equal(BounceIn(0, 0, 1, 1, 0.3f), EaseUtility.Ease.InBounce(0, 0, 1, 1).Evaluate(0.3f));
        Assert.Equal(Quad(0, 0, 1, 1, 0.3f), EaseUtility.Ease.InOutQuad(0, 0, 1, 1).Evaluate(0.3f));
        // An unknown type does not throw on construction; it leaves the delegate null.
        Assert.Null(new EaseUtility.Ease(0, 0, 1, 1, (EaseType)99).OnEvaluate);
    }

    [Fact]
    public void MixerParametersAreWrittenAsNaturalLogarithmsAndReadBack()
    {
        var mixer = new SoundMixer();
        AudioUtility.SetFloatLog(mixer, "Music", 0);
        // Zero has no logarithm, so the value is raised to 0.001 first: ln(0.001) * 20 = -138.155.
        // Silence therefore reads back as 0.001, not 0.
        Assert.Equal(-138.155f, mixer.Parameters["Music"], tolerance: 1e-3f);
        Assert.Equal(0.001f, AudioUtility.GetFloatExp(mixer, "Music"), tolerance: 1e-6f);

        // The factor used for writing must be the divisor used for reading, or another volume
        // comes back.
        AudioUtility.SetFloatLog(mixer, "Sound", 0.5f, multiplyBy: 10);
        Assert.Equal(0.5f, AudioUtility.GetFloatExp(mixer, "Sound", divideBy: 10), tolerance: 1e-6f);
        // A missing parameter answers 0, not the 1 that exp(0) would give.
        Assert.Equal(0, AudioUtility.GetFloatExp(mixer, "Missing"));
    }

    [Fact]
    public void ABoxGivesItsEdgesAndCornersAroundItsObjectAndIgnoresItsOffset()
    {
        var box = Stage.Add(new SceneObject("box") { Position = new(1, 1, 7) })
            .Add(new BoxCollider2D { size = new(4, 2), offset = new(5, 5) });
        // The right edge is the object's X 1 plus half of the width 4. Counting the offset of 5
        // would give 8.
        Assert.Equal(new Vector2(3, 1), box.GetRightPos());
        Assert.Equal(new Vector2(1, 2), box.GetTopPos());
        Assert.Equal(new Vector2(-1, 0), box.GetBottomLeftPos());

        box.SceneObject.LocalScale = new(2, 0.5f, 9);
        // Scale multiplies the size: 4 * 2 = 8 and 2 * 0.5 = 1. The corners then lie 4 and 0.5
        // from (1, 1), and neither the Z position nor the Z scale enters.
        Assert.Equal(new Vector2(8, 1), box.GetScaledSize());
        Assert.Equal(new Vector2(5, 1.5f), box.GetTopRightPos());
        Assert.Equal(new Vector2(-3, 0.5f), box.GetBottomLeftPos());
        Assert.Equal(new Vector2(-3, 1.5f), box.GetTopLeftPos());
        Assert.Equal(new Vector2(5, 0.5f), box.GetBottomRightPos());
        Assert.Equal(new Vector2(-3, 1), box.GetLeftPos());
        Assert.Equal(new Vector2(1, 0.5f), box.GetBottomPos());
    }

    /// <summary>
    /// Unknown or empty names answer false and still set the colour, to opaque white.
    /// </summary>
    [Theory]
    [InlineData("  Grey ", true, 0.5f, 0.5f, 0.5f, 1)]
    [InlineData("YELLOW", true, 1, 235 / 255f, 4 / 255f, 1)]
    [InlineData("clear", true, 0, 0, 0, 0)]
    [InlineData("purple", false, 1, 1, 1, 1)]
    [InlineData("", false, 1, 1, 1, 1)]
    public void ColourNamesAreReadIgnoringCaseAndBlanks(string text, bool known, float r, float g, float b, float a)
    {
        Assert.Equal(known, ColorUtility.ToColor(text, out var color));
        Assert.Equal(new Color(r, g, b, a), color);
    }

    [Fact]
    public void ColoursConvertAndBlend()
    {
        // Channels are cut down, not rounded: 0.5 * 255 = 127.5 becomes 7F.
        Assert.Equal("FF7F00FF", ColorUtility.ToHex(new Color(1, 0.5f, 0, 1)));
        Assert.Equal("00000000", ColorUtility.ToHex(Color.Clear));
        // The last argument is the largest change per channel, not a blend fraction. Red moves 0.1
        // towards 1, while green is only 0.05 away and stops on its target.
        Assert.Equal(new Color(0.1f, 0.05f, 0, 1), ColorUtility.TransitionColor(new(0, 0, 0, 1), new(1, 0.05f, 0, 1), 0.1f));
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f, 0), ColorUtility.ChangeAlpha(new(0.4f, 0.3f, 0.2f, 1), 0));
        Assert.Equal(new Color(245 / 255f, 245 / 255f, 245 / 255f), ColorUtility.whiteSmoke);

        // Hue is a fraction of the full circle, so 0 is red, 1/3 green and 2/3 blue. With no
        // saturation each colour channel equals the lightness, whatever the hue.
        AssertNear(new Color(1, 0, 0, 1), ColorUtility.HSLToRGB(0, 1, 0.5f, 1));
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 0.5f), ColorUtility.HSLToRGB(0.7f, 0, 0.3f, 0.5f));
        AssertNear(new Color(0, 0, 0.5f), ColorUtility.HSLToRGB(2 / 3f, 1, 0.25f));
        AssertNear(new Color(0.6f, 1, 0.6f), ColorUtility.HSLToRGB(1 / 3f, 1, 0.8f));
    }

    /// <summary>
    /// The final position is compared exactly, so the routine must write the target itself at the
    /// end and not stop at the last eased value.
    /// </summary>
    [Theory]
    [InlineData(0.1f, EaseType.Linear)]
    [InlineData(0.5f, EaseType.BounceOut)]
    [InlineData(1.01f, EaseType.Sine)]
    public void ARoutineLandsOnItsTargetWhenTimeIsUp(float duration, EaseType ease)
    {
        var host = Stage.Add(new SceneObject("host") { LocalPosition = new(0, 0, 4) }).Add(new Host());
        var seen = new List<float>();
        stage.Stepped += () => seen.Add(host.SceneObject.LocalPosition.X);

        var routine = host.MovingLocallyTo(new Vector2(6, -3), duration, stopCoroutine: null, ease);
        stage.Wait(duration + 0.1f);

        Assert.False(routine.IsRunning);
        // The target has only X and Y; the object's Z of 4 has to survive.
        Assert.Equal(new Vector3(6, -3, 4), host.SceneObject.LocalPosition);
        Assert.All(seen, x => Assert.InRange(x, 0, 6));
    }

    [Fact]
    public void ARoutineOfNoDurationWritesTheTargetAtOnceAndARestartStopsTheOldOne()
    {
        var host = Stage.Add(new SceneObject("host")).Add(new Host());
        host.ScalingTo(new Vector2(2, 3), 0, stopCoroutine: null);
        // No step has run, so a zero duration must write the scale within the call.
        Assert.Equal(new Vector3(2, 3, 1), host.SceneObject.LocalScale);

        var first = host.MovingTo(new Vector2(10, 0), 1, stopCoroutine: null);
        stage.Step();
        // Handing over the first routine stops it before the second starts. Otherwise both would
        // keep writing the same position.
        var second = host.MovingTo(new Vector2(-10, 0), 1, first);
        Assert.False(first.IsRunning);
        stage.Wait(1.1f);
        Assert.False(second.IsRunning);
        Assert.Equal(new Vector3(-10, 0, 0), host.SceneObject.Position);
    }

    /// <summary>
    /// Compares the four channels together by distance, since the conversion goes through float
    /// arithmetic.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 1e-5f, $"{expected} != {actual}");

    /// <summary>
    /// Routines are started on a behaviour; an empty one is enough to own them.
    /// </summary>
    private sealed class Host : Behaviour;
}
