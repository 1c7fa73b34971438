/// <summary>The state of the floor's spawning: what to spawn, how far around, and where it last did.</summary>
public sealed class FloorGridGeneratorComponent : Component
{
    public required FloorGridGenerator floorGridGenerator;

    /// <summary>How far the view must move, in units, before more cells are spawned.</summary>
    public float generateAfterDistance = 3;

    public GeneralClasses.MinMax generateRangeX = new(-25, 25);
    public GeneralClasses.MinMax generateRangeZ = new(-25, 25);
    public FloorGrid? floorGrid;
    public Vector3 lastGeneratePos;
    public Entity? player;
    public SceneObject? cameraPos;
    public Vector3 cameraOffsetToPlayer;
}
