namespace Quillo;

/// <summary>Holds the entity of the location markers' canvas.</summary>
public sealed class Canvases
{
    public EntityComponent? locationUIComponent;
}
