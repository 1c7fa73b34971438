/// <summary>The floor being played.</summary>
public sealed class FloorComponent : Component
{
    public FloorDefinition? floorDefinition;

    /// <summary>Lights and grades the scene with the floor's profile.</summary>
    public required AtmosphereVolume postProcessVolume;
}
