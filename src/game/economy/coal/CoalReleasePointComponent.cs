/// <summary>The area in front of the drill where carried coal is handed in.</summary>
public sealed class CoalReleasePointComponent : AReleasePoint
{
    /// <summary>The drill, whose entity carries the fuel tank.</summary>
    public required SceneObject targetObject;

    /// <summary>The area's marking on the floor.</summary>
    public required SceneObject releaseAreaCanvas;
}
