/// <summary>The area in front of the lift where carried ore is laid down to be sold.</summary>
public sealed class ResourceStorageSpaceComponent : AReleasePoint
{
    /// <summary>The lift, whose entity carries the money exchanger.</summary>
    public required SceneObject targetObject;

    /// <summary>Columns (x) and rows (z) of the pile of ore.</summary>
    public Int3 storageSpaceSize = new(5, 1000, 5);

    /// <summary>The middle of the pile's base, relative to <see cref="targetObject"/>.</summary>
    public Vector3 storageSpaceOffset = new(0, 1.33f, 0);

    public float storageMaxCount = 1_000_000;

    /// <summary>Who handed in last.</summary>
    public NaturalResourceCollectorComponent? innerCollector;
}
