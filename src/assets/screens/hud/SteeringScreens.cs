/*
 * Builds three separate overlay canvases: a joystick whose ring starts hidden, a looping hint of
 * the drag, and a button with a whistle. Pictures are made first, then handed to the component
 * that holds them. The looping and tweeting clips move the hand and the whistle inside, which
 * leaves the scale of the hint to its pop.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>What the thumb works with: the joystick, the hint that teaches it, and the whistle.</summary>
public static class SteeringScreens
{
    public static AllCanvases Joystick()
    {
        const float radius = 100;
        var knob = Icon(Icons.JoystickKnob, 120);
        var ring = Icon(Icons.JoystickRing, 2 * radius + 90).With(knob).Inactive();
        var root = Overlay(ring).SceneObject;
        // The pad's component sits on the root, not on the ring, so that hiding the ring leaves it
        // active. It gets the same radius that sizes the ring: 2 * 100 + 90 = 290.
        return root.Add(new AllCanvases
        {
            virtualPadUI = root.Add(new VirtualPadUI
            {
                virtualPadRoot = ring.SceneObject,
                backGroundObject = ring,
                padObject = knob.Rect,
                radius = radius,
            }),
        });
    }

    public static SwipeToMoveCanvas SwipeHint()
    {
        var hand = Icon(Icons.Hand, 150);
        var hint = Box(600, 360, Icon(Icons.SwipeLoop, 420), hand, Caption("DRAG TO MOVE", Theme.Large).At(Anchor.Bottom, 0, -50))
            .CentredAt(Anchor.Bottom, 0, 520);
        // With waves between -1 and 1, the hand swings from -156 to 184 across and from -124 to 0
        // in height, about a centre of (14, -62).
        var trace = new AnimationClip("trace", 2.6f, p => hand.Rect.AnchoredPosition = new(170 * p.Wave() + 14, 62 * p.Wave(2) - 62))
        {
            Loops = true,
        };

        // Under every panel and its backdrop, whatever order the scene makes them in.
        var canvas = Overlay(hint);
        canvas.SortingOrder = Layers.Markers;
        return canvas.Inactive().SceneObject.Add(new SwipeToMoveCanvas
        {
            animator = hint.Animated(Motion.Pop(hint), new AnimationLayer(trace)),
        });
    }

    public static ComeHereCanvas Whistle()
    {
        var whistle = Icon(Icons.Whistle, 108).At(Anchor.Centre, 0, 18);
        var button = Button(Theme.Teal, Hud.ComeHere.Width, Hud.ComeHere.Height,
            whistle, Caption("CALL", Theme.Small).At(Anchor.Bottom, 0, 4));
        // Added beside the animation that the button may have already. Rest resets nothing, so the
        // tweet's curves must end with the whistle upright and at its own size.
        button.AlsoAnimated(new AnimationLayer(
            new AnimationClip("rest", 0),
            new AnimationClip(ComeHereCanvas.Tweet, 0.55f, p =>
            {
                p.Turn(whistle.SceneObject, z: 24 * Ease.Wobble(p.Progress, 4));
                p.Scale(whistle.SceneObject, 1 + 0.25f * Ease.Arc(p.Progress));
            })));

        return Overlay(Hud.ComeHere.Holding(button)).SceneObject.Add(new ComeHereCanvas { comeHereButton = button });
    }
}
