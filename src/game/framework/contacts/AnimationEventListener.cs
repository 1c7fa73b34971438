/// <summary>Passes the events of its object's animator on to systems, with the entity they belong to.</summary>
public sealed class AnimationEventListener : Behaviour, IAnimationEventReceiver
{
    /// <summary>A pickaxe swing lands.</summary>
    public Action<Entity>? onAnimationEventActivate;

    /// <summary>A foot comes down.</summary>
    public Action<Entity>? onAnimationEventActivate2;

    /// <summary>Set by a system before it adds its handlers.</summary>
    public Entity owner { get; set; } = null!;

    public void AnimationEventActivate() => onAnimationEventActivate?.Invoke(owner);

    public void AnimationEventActivate2() => onAnimationEventActivate2?.Invoke(owner);

    public void OnAnimationEvent(string name, string text)
    {
        switch (name)
        {
            case nameof(AnimationEventActivate):
                AnimationEventActivate();
                break;
            case nameof(AnimationEventActivate2):
                AnimationEventActivate2();
                break;
        }
    }
}
