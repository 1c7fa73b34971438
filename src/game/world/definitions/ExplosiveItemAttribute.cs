/// <summary>One kind of TNT.</summary>
public sealed class ExplosiveItemAttribute
{
    public required string id;

    /// <summary>The blast is a square with a side of 2.5 units for each step of this radius.</summary>
    public int explosionRadius = 1;

    public int attackEfficiency = 10;

    /// <summary>The fuse, in seconds.</summary>
    public float interval = 3;

    public Template? explosiveModel;
    public Template<EntityComponent>? explosionEffect;

    /// <summary>In seconds.</summary>
    public float cameraShakeDuration = 0.3f;
}
