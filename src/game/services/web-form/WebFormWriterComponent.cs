namespace Quillo.Analytics;

/// <summary>Makes the scene's web-form writer known to the logger system.</summary>
public sealed class WebFormWriterComponent : Component
{
    public required WebFormWriterSettings settings;
    public required WebFormWriterBehaviour webFormWriter;
}
