/// <summary>Makes a stone go off like TNT when it is destroyed.</summary>
public sealed class ExplosiveBarrelComponent : Component
{
    /// <summary>The barrel's grid cell.</summary>
    public Int2 id;

    public int explosiveRange;

    /// <summary>The charge that a pickaxe sets off.</summary>
    public required ExplosiveItemAttribute normalBarrelAttribute;

    /// <summary>The charge that another blast sets off.</summary>
    public required ExplosiveItemAttribute earlyBarrelAttribute;

    public bool isExploded;
}
