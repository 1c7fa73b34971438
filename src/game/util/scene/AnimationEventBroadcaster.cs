/// <summary>Passes the named events of the animator on its object to whoever listens.</summary>
public sealed class AnimationEventBroadcaster : Behaviour, IAnimationEventReceiver
{
    public Action<string>? OnEvent;

    public void TriggerEvent(string eventName) => OnEvent?.Invoke(eventName);

    void IAnimationEventReceiver.OnAnimationEvent(string name, string text)
    {
        if (name == nameof(TriggerEvent))
        {
            TriggerEvent(text);
        }
    }
}
