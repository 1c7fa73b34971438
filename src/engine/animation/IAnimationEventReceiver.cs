namespace Quillo.Engine;

/// <summary>A behaviour that hears the events of the animator on its own object, and ignores names it does not know.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name, string text);
}
