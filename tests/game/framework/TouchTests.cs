/*
 * Feeds taps, drags and raw input frames to a TouchSystem and checks which touch events come out.
 * The constructor subscribes to the hub and logs each event by name in order, while the pinch is
 * read from the system directly.
 */
namespace Quillo.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Spot = new(500, 900);

    private readonly TouchSystem touch = new();
    private readonly SystemRig rig;
    private readonly List<string> heard = [];

    public TouchTests()
    {
        rig = new SystemRig(touch);
        rig.Hub.onOneTouchBegin += _ => heard.Add("begin");
        rig.Hub.onOneTouchEnded += _ => heard.Add("end");
        rig.Hub.onDoubleTouch += _ => heard.Add("double");
        rig.Hub.onLongTouchBegin += _ => heard.Add("long");
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AClickOnAButtonEndsLikeAnyOtherTouch()
    {
        var canvas = Stage.Create("Canvas");
        canvas.Add(new Canvas());
        // The stretched button lies under the tapped spot, so the touch counts as covered and must
        // still end.
        canvas.AddChild("Button").Add(new Button()).Rect.Stretch();

        rig.Tap(Spot);

        Assert.True(MultiPlatformTouchUtils.isObjCovering);
        Assert.Equal(["begin", "end"], heard);
    }

    [Theory]
    [InlineData(0.1f, "begin end begin double end begin end")]
    [InlineData(0.3f, "begin end begin end begin end")]
    public void OnlyEverySecondQuickTapIsADoubleTap(float pause, string expected)
    {
        // With 0.1 s between taps the second completes a pair and the third starts afresh. A pause
        // of 0.3 s is too long for a pair.
        for (var tap = 0; tap < 3; tap++)
        {
            rig.Tap(Spot);
            rig.Wait(pause);
        }

        Assert.Equal(expected.Split(' '), heard);
    }

    [Theory]
    [InlineData(0, 0.75f, 0)]
    [InlineData(0, 3, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(4, 1, 0)]
    public void ARestingOrCreepingFingerMakesOneLongPress(int pixelsPerFrame, float seconds, int expected)
    {
        // The end point is set so that the finger covers the given pixels in each frame. Two
        // pixels per frame still count as resting and four do not; three seconds of rest give one
        // press, not several.
        rig.Drag(Spot, Spot + new Vector2(pixelsPerFrame * seconds * Runtime.FramesPerSecond, 0), seconds);

        Assert.Equal(expected, heard.Count(name => name == "long"));
    }

    [Fact]
    public void APinchCountsFromTheFrameAfterTheSecondFingerLands()
    {
        rig.Press(Spot);
        // The landing frame only sets the starting distance of 100, so the delta is 0. The next
        // frame's 130 then gives 30.
        rig.Send(new InputFrame { Pointer = Spot, IsDown = true, SecondFinger = Spot + new Vector2(100, 0) });
        Assert.Equal(0, touch.PinchDelta);

        rig.Send(new InputFrame { Pointer = Spot, IsDown = true, SecondFinger = Spot + new Vector2(130, 0) });
        Assert.Equal(30, touch.PinchDelta);
    }

    [Fact]
    public void NothingIsRaisedWhileTouchIsSwitchedOff()
    {
        rig.Hub.onEnableTounch?.Invoke(false);
        rig.Tap(Spot);

        Assert.Empty(heard);
    }
}
