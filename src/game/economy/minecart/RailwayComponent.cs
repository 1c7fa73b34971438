/// <summary>One track: the curve through its rails, and the stones that lie on them.</summary>
public sealed class RailwayComponent : Component
{
    public Spline? splineContainer;

    /// <summary>Hears the trigger boxes that are laid over the rails.</summary>
    public required ColliderTriggerListener triggerListener;

    /// <summary>The rail cells from the start to the goal, bound by the floor grid.</summary>
    public List<SceneObject> railwayPoints = [];

    public readonly List<SceneObject> obstacleObjects = [];

    /// <summary>The track has been found free of stones.</summary>
    public bool isCanOpening;
}
