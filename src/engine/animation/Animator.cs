namespace Quillo.Engine;

/// <summary>
/// Plays clips at the end of each frame, on screen or not, steered by named parameters. Switching it off forgets the
/// parameters, and switching it on begins each layer anew. No call on an inactive animator does harm.
/// </summary>
public sealed class Animator(params AnimationLayer[] layers) : Behaviour, ILateFrame
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>One layer that begins in the first clip, and has the others to be played by name.</summary>
    public Animator(AnimationClip first, params AnimationClip[] others)
        : this(new AnimationLayer(first, others))
    {
    }

    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>What parameters are before they are set; those not listed are 0 or false.</summary>
    public Dictionary<string, float> Defaults { get; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays on at time scale 0.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The first layer's clip.</summary>
    public AnimationClip Current => layers[0].Current;

    /// <summary>The first layer's <see cref="AnimationLayer.NormalizedTime"/>.</summary>
    public float NormalizedTime => layers[0].NormalizedTime;

    public IEnumerable<AnimationClip> Clips => layers.SelectMany(layer => layer.Clips);

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out var value) ? value : Defaults.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Raises a flag that stays up until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, IsRunning);

    /// <summary>For the condition of a transition: whether the trigger was up. It is down afterwards.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    /// <summary>Plays a clip from its start (or a normalised time) in the layer that has it, also if it is playing.</summary>
    public void Play(string clipName, float startAt = 0) => Enter(clipName, fade: 0, startAt);

    public void CrossFade(string clipName, float seconds) => Enter(clipName, seconds, startAt: 0);

    public bool IsPlaying(string clipName) => layers.Any(layer => layer.Current.Name == clipName);

    public AnimationClip? FindClip(string clipName) => Clips.FirstOrDefault(clip => clip.Name == clipName);

    public void OnLateFrame(float deltaTime)
    {
        var step = (IsUnscaled ? Clock.UnscaledDelta : deltaTime) * Speed;
        for (var i = 0; i < layers.Length && IsRunning; i++)
        {
            layers[i].Advance(this, step);
        }
    }

    internal void Send(AnimationEvent moment)
    {
        var behaviours = SceneObject.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is IAnimationEventReceiver receiver)
            {
                Log.Guard((receiver, moment), static e => e.receiver.OnAnimationEvent(e.moment.Name, e.moment.Text));
            }
        }
    }

    protected override void OnEnable()
    {
        foreach (var layer in layers)
        {
            layer.Restart(this);
        }
    }

    protected override void OnDisable() => parameters.Clear();

    private void Enter(string clipName, float fade, float startAt)
    {
        foreach (var layer in layers)
        {
            if (layer.Find(clipName) is { } clip)
            {
                layer.Enter(clip, fade, startAt);
                return;
            }
        }

        Log.Warning($"[Animator] \"{SceneObject}\" has no clip \"{clipName}\".");
    }
}
