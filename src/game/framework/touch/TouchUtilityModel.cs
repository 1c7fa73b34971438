/*
 * Turns polled finger states into callbacks, one OnUpdate per frame. Each step reads the first
 * finger, raises its phase, then advances the long press and, with exactly two fingers down,
 * measures the pinch. The positions are stored as the previous ones only at the end, because
 * movement and pinch are differences between two frames. Timers add up the delta that the caller
 * passes in.
 */
namespace Quillo;

/// <summary>Recognises the first finger's phases, a double tap, a long press and a pinch.</summary>
public sealed class TouchUtilityModel
{
    public const float DoubleTapSecond = 0.3f;
    public const float LongTouchSecond = 0.78f;

    /// <summary>Pixels that a finger may move in one frame and still be resting.</summary>
    public const float LongTouchPermitDelta = 3;

    public Action<Vector3>? onOneTouchBegin;
    public Action<Vector3>? onOneTouchMove;
    public Action<Vector3>? onOneTouchStayed;
    public Action<Vector3>? onOneTouchEnded;
    public Action<Vector3>? onOneTouchCanceled;
    public Action<Vector3>? onDoubleTouch;
    public Action<Vector3>? onLongTouchBegin;
    /// <summary>
    /// Runs inward, unlike the callbacks above: the owner invokes it to switch recognition on or
    /// off, from the next OnUpdate on.
    /// </summary>
    public Action<bool> onEnableTouch;

    private bool isEnabled = true;
    private TouchInfo info;
    private Vector3 touchPos, touchPos2, prevTouchPos, prevTouchPos2;
    private bool isDoubleTapCheck, isLongTouchCheck;
    private float doubleTapCheckSec, longTouchCheckSec;

    public TouchUtilityModel() => onEnableTouch = OnEnableTouch;

    /// <summary>Pixels by which two fingers have spread in this frame.</summary>
    public float PinchDelta { get; private set; }

    private Vector3 deltaPos => info == TouchInfo.Moved ? touchPos - prevTouchPos : Vector3.Zero;

    public void OnUpdate(float deltaTime)
    {
        if (!isEnabled)
        {
            return;
        }

        PinchDelta = 0;
        // Runs before the check for fingers, since the time between two taps passes mostly with no
        // finger down.
        if (isDoubleTapCheck)
        {
            doubleTapCheckSec += deltaTime;
            isDoubleTapCheck = doubleTapCheckSec < DoubleTapSecond;
        }

        if (MultiPlatformTouchUtils.touchCount == 0)
        {
            return;
        }

        info = MultiPlatformTouchUtils.GetTouchWithGUI(0);
        touchPos = MultiPlatformTouchUtils.GetTouchPosition(0);
        RaisePhase();
        CheckLongTouch(deltaTime);
        if (MultiPlatformTouchUtils.touchCount == 2)
        {
            CheckPinch();
        }

        (prevTouchPos, prevTouchPos2) = (touchPos, touchPos2);
    }

    /// <summary>For development without a touch screen: the up and down keys stand in for a pinch.</summary>
    public void CheckPinchByKeys() => PinchDelta = Input.IsHeld(Keys.Up) ? 10 : Input.IsHeld(Keys.Down) ? -10 : 0;

    private void OnEnableTouch(bool enable) => isEnabled = enable;

    private void RaisePhase()
    {
        var notification = info switch
        {
            TouchInfo.Began => onOneTouchBegin,
            TouchInfo.Moved => onOneTouchMove,
            TouchInfo.Stationary => onOneTouchStayed,
            TouchInfo.Ended => onOneTouchEnded,
            TouchInfo.Canceled => onOneTouchCanceled,
            _ => null,
        };
        notification?.Invoke(touchPos);
        if (info == TouchInfo.Began)
        {
            CheckDoubleTap();
        }
    }

    private void CheckDoubleTap()
    {
        // A second tap closes the window instead of opening another, so taps at 0, 0.2 and 0.4
        // seconds give one double tap, and the third counts as a first tap again.
        var isSecondTap = isDoubleTapCheck;
        (isDoubleTapCheck, doubleTapCheckSec) = (!isSecondTap, 0);
        if (isSecondTap)
        {
            onDoubleTouch?.Invoke(touchPos);
        }
    }

    private void CheckLongTouch(float deltaTime)
    {
        // Measured per frame and not from where the touch began, so a slow drift of 2 pixels a
        // frame still counts as resting.
        var movement = deltaPos.Length();
        if (info == TouchInfo.Began)
        {
            (isLongTouchCheck, longTouchCheckSec) = (true, 0);
        }
        else if (info is TouchInfo.Ended or TouchInfo.Canceled || movement > LongTouchPermitDelta)
        {
            isLongTouchCheck = false;
        }
        else if (isLongTouchCheck && info != TouchInfo.None && movement < LongTouchPermitDelta)
        {
            longTouchCheckSec += deltaTime;
            // With frames of 0.1 seconds this is reached in the eighth resting frame after the
            // touch began, at 0.8.
            if (longTouchCheckSec > LongTouchSecond)
            {
                // Cleared so that one touch raises at most one long press, however long it is
                // held.
                isLongTouchCheck = false;
                onLongTouchBegin?.Invoke(touchPos);
            }
        }
    }

    private void CheckPinch()
    {
        var info2 = MultiPlatformTouchUtils.GetTouchWithGUI(1);
        touchPos2 = MultiPlatformTouchUtils.GetTouchPosition(1);
        // A finger that has just landed has no previous position of its own; the stored one may
        // belong to an earlier touch and would make the pinch jump.
        if (info is not (TouchInfo.None or TouchInfo.Began) && info2 is not (TouchInfo.None or TouchInfo.Began))
        {
            var betweenMag = Vector3.Distance(touchPos, touchPos2);
            var prevBetweenMag = Vector3.Distance(prevTouchPos, prevTouchPos2);
            // Fingers 100 pixels apart in the last frame and 112 now give 12; closing fingers give
            // a negative value.
            PinchDelta = betweenMag - prevBetweenMag;
        }
    }
}
