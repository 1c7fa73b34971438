namespace Quillo.Engine;

/// <summary>A state machine of clips. An animator runs its layers side by side, later ones posing over earlier ones.</summary>
/// <param name="first">The state it begins in, also after each reactivation.</param>
/// <param name="others">States that no transition names, to be played by name.</param>
public sealed class AnimationLayer(AnimationClip first, params AnimationClip[] others)
{
    private readonly AnimationClip first = first;
    private readonly List<AnimationClip> clips = [first, .. others];
    private readonly List<Transition> transitions = [];
    private AnimationClip? fadingOut;
    private float fadingOutTime;
    private float fadeLength;
    private float fadeElapsed;
    private bool isEntering = true;
    private bool isAtRest;

    // A double, so that a loop stays smooth after hours.
    private double time;

    public AnimationClip Current { get; private set; } = first;

    /// <summary>Passes through the current clip since it began: neither clamped nor wrapped.</summary>
    public float NormalizedTime => (float)time;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Changes state as soon as a condition holds. The first transition added that applies is taken.</summary>
    /// <param name="fade">Seconds of cross-fade.</param>
    public AnimationLayer Go(AnimationClip from, AnimationClip to, Func<Animator, bool> when, float fade = 0) =>
        Add(new Transition(from, to, when, fade, AtEnd: false));

    /// <summary>Changes state once a clip has played through, if the condition (when there is one) holds.</summary>
    public AnimationLayer GoAtEnd(
        AnimationClip from, AnimationClip to, Func<Animator, bool>? when = null, float fade = 0) =>
        Add(new Transition(from, to, when, fade, AtEnd: true));

    /// <summary>Changes from whichever other state, or with <paramref name="restart"/> also from the same one.</summary>
    public AnimationLayer GoFromAny(AnimationClip to, Func<Animator, bool> when, float fade = 0, bool restart = false) =>
        Add(new Transition(null, to, when, fade, AtEnd: false, restart));

    internal AnimationClip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    internal void Restart(Animator animator)
    {
        Enter(first, fade: 0);
        first.Sample(animator, 0);
    }

    internal void Enter(AnimationClip clip, float fade, float startAt = 0)
    {
        (fadingOut, fadingOutTime) = (fade > 0 ? Current : null, NormalizedTime);
        (fadeLength, fadeElapsed) = (fade, 0);
        (Current, time) = (clip, startAt);
        (isEntering, isAtRest) = (true, false);
    }

    internal void Advance(Animator animator, float deltaTime)
    {
        TakeTransition(animator);

        var clip = Current;
        var before = isEntering ? Math.BitDecrement(time) : time;
        isEntering = false;
        time += Passes(clip, animator, deltaTime);
        if (!isAtRest)
        {
            Apply(animator, deltaTime);
            SendEvents(animator, clip, before, time);
        }
    }

    private static float Passes(AnimationClip clip, Animator animator, float deltaTime)
    {
        var speed = clip.SpeedParameter is { } parameter ? MathF.Max(0, animator.GetFloat(parameter)) : 1;
        return clip.Length > 0 ? deltaTime * speed / clip.Length : 1;
    }

    private AnimationLayer Add(Transition transition)
    {
        transitions.Add(transition);
        clips.AddRange(new[] { transition.From, transition.To }.OfType<AnimationClip>().Except(clips).ToList());
        return this;
    }

    private void TakeTransition(Animator animator)
    {
        foreach (var transition in transitions)
        {
            var leaves = transition.From is null
                ? transition.Restarts || transition.To != Current
                : transition.From == Current;
            if (leaves && (!transition.AtEnd || time >= 1) && (transition.When?.Invoke(animator) ?? true))
            {
                Enter(transition.To, transition.Fade);
                return;
            }
        }
    }

    private void Apply(Animator animator, float deltaTime)
    {
        fadeElapsed += deltaTime;
        fadingOut = fadeElapsed < fadeLength ? fadingOut : null;
        if (fadingOut is not null)
        {
            fadingOutTime += Passes(fadingOut, animator, deltaTime);
            fadingOut.Sample(animator, fadingOutTime);
        }

        isAtRest = fadingOut is null && !Current.Loops && time >= 1;
        Current.Sample(
            animator, (float)(Current.Loops ? time % 1 : time), fadingOut is null ? 1 : fadeElapsed / fadeLength);
    }

    /// <summary>Sends each event once for each pass, however many of them a long frame covers.</summary>
    private void SendEvents(Animator animator, AnimationClip clip, double after, double upTo)
    {
        var lastPass = clip.Loops ? (int)upTo : 0;
        for (var pass = (int)after; pass <= lastPass; pass++)
        {
            foreach (var moment in clip.Events)
            {
                // A handler may have played another clip, or switched the animator off.
                var at = pass + (double)moment.Progress;
                if (at > after && at <= upTo && !isEntering && animator.IsRunning)
                {
                    animator.Send(moment);
                }
            }
        }
    }

    private sealed record Transition(
        AnimationClip? From, AnimationClip To, Func<Animator, bool>? When, float Fade, bool AtEnd, bool Restarts = false);
}
