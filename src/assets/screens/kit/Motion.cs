namespace Quillo.Assets;

/// <summary>Ready-made animation layers for screens. Layers of one animator should move different parts.</summary>
public static class Motion
{
    /// <summary>Seconds; short enough for the quickest panel's hide delay.</summary>
    private const float HideTime = 0.16f;

    private const float ShowTime = 0.3f;

    /// <summary>Unseen until "boo_show" is true; then it pops in with an overshoot (the clip "show") and later shrinks away.</summary>
    /// <param name="fading">What fades with it, if that is more than the part itself.</param>
    /// <param name="onShow">Events of the showing clip.</param>
    public static AnimationLayer Pop(Behaviour part, Behaviour? fading = null, params AnimationEvent[] onShow)
    {
        var group = (fading ?? part).Group();
        return ShowAndHide(UIAnimation.Show, onShow, (progress, isShowing) =>
        {
            group.Alpha = Ease.Out(isShowing ? progress * 2 : progress);
            part.SceneObject.LocalScale = new(isShowing ? float.Lerp(0.6f, 1, Ease.OutBack(progress)) : float.Lerp(0.8f, 1, progress));
        });
    }

    /// <summary>Pops in with an overshoot each time that it becomes active, for a part that code simply shows.</summary>
    public static AnimationLayer PopOnEnable(Behaviour part)
    {
        var group = part.Group();
        return new(new AnimationClip("show", ShowTime, p =>
        {
            group.Alpha = Ease.Out(p.Progress * 2);
            part.SceneObject.LocalScale = new(float.Lerp(0.6f, 1, Ease.OutBack(p.Progress)));
        }));
    }

    /// <summary>Like <see cref="Pop"/>, but it glides in from an offset to the place that it has now.</summary>
    public static AnimationLayer Slide(Behaviour part, Vector2 from)
    {
        var (rect, group) = (UiRect.Of(part.SceneObject), part.Group());
        var home = rect.AnchoredPosition;
        return ShowAndHide(UIAnimation.Show, [], (progress, isShowing) =>
        {
            group.Alpha = Ease.Out(progress);
            rect.AnchoredPosition = home + from * (1 - (isShowing ? Ease.OutBack(progress) : progress));
        });
    }

    /// <summary>Any look that comes and goes with a bool.</summary>
    /// <param name="pose">Given how far the look is there, from 0 to 1, and whether it is coming.</param>
    public static AnimationLayer ShowAndHide(string parameter, AnimationEvent[] onShow, Action<float, bool> pose)
    {
        var hidden = new AnimationClip("hidden", 0, _ => pose(0, false));
        var show = new AnimationClip("show", ShowTime, p => pose(p.Progress, true)) { Events = onShow };
        var hide = new AnimationClip("hide", HideTime, p => pose(1 - p.Progress, false));
        return new AnimationLayer(hidden)
            .GoFromAny(show, animator => animator.GetBool(parameter))
            .Go(show, hide, animator => !animator.GetBool(parameter));
    }

    /// <summary>The states "beat" (a short swell) and "click" (a short dip), to be played by name.</summary>
    public static AnimationLayer Nudges(Behaviour part)
    {
        var target = part.SceneObject;
        return new AnimationLayer(
            new AnimationClip("rest", 0, p => p.Scale(target, 1)),
            new AnimationClip(UIAnimation.Beat, 0.22f, p => p.Scale(target, 1 + 0.16f * Ease.Arc(0.2f + 0.8f * p.Progress))),
            new AnimationClip(UIAnimation.Click, 0.25f, p => p.Scale(target, 1 - 0.2f * Ease.Wobble(p.Progress, 1))));
    }

    /// <summary>One short swell, to be played by the given name.</summary>
    public static AnimationLayer Throb(Behaviour part, string state, float swell = 0.015f) => new(
        new AnimationClip("rest", 0, p => p.Scale(part.SceneObject, 1)),
        new AnimationClip(state, 0.22f, p => p.Scale(part.SceneObject, 1 + swell * Ease.Arc(p.Progress))));

    /// <summary>Keeps pulsing while a bool is true.</summary>
    public static AnimationLayer Pulse(Behaviour part, string parameter = UIAnimation.Beating)
    {
        var target = part.SceneObject;
        var calm = new AnimationClip("calm", 0, p => p.Scale(target, 1));
        var pulse = new AnimationClip("pulse", 0.8f, p => p.Scale(target, 1 + 0.08f * Ease.Arc(p.Progress))) { Loops = true };
        return new AnimationLayer(calm)
            .Go(calm, pulse, animator => animator.GetBool(parameter))
            .Go(pulse, calm, animator => !animator.GetBool(parameter), fade: 0.1f);
    }

    /// <summary>Greys a part while a bool has the given value.</summary>
    public static AnimationLayer GreyWhen(Behaviour part, string parameter, bool value)
    {
        var group = part.Group();
        return ShowAndHide(parameter, [], (_, isOn) => group.IsGrey = isOn == value);
    }

    /// <summary>Activates the look whose index is the integer "int_mode", and no other.</summary>
    public static AnimationLayer Modes(params Behaviour[] looks) => new(new AnimationClip("modes", 1, p =>
    {
        for (var i = 0; i < looks.Length; i++)
        {
            looks[i].SceneObject.SetActive(i == p.Animator.GetInteger(UIAnimation.Mode));
        }
    })
    { Loops = true });

    /// <summary>Turns clockwise for ever.</summary>
    public static AnimationLayer Spin(Behaviour part, float seconds) =>
        new(new AnimationClip("spin", seconds, p => p.Turn(part.SceneObject, z: -360 * p.Progress)) { Loops = true });

    /// <summary>Floats up and down for ever, about the place that it has now.</summary>
    public static AnimationLayer Bob(Behaviour part, float height = 10, float seconds = 1.2f)
    {
        var rect = UiRect.Of(part.SceneObject);
        var home = rect.AnchoredPosition;
        return new(new AnimationClip("bob", seconds, p => rect.AnchoredPosition = home + new Vector2(0, height * p.Wave())) { Loops = true });
    }
}
