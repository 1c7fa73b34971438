namespace Quillo.Debugger;

/// <summary>A panel of the debug overlay, set up once with the overlay at start-up.</summary>
public abstract class AGameDebugger : Behaviour
{
    public abstract void Initialize(CoreSettingsInstance settings);
}
