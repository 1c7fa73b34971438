/// <summary>One kind of ore stone.</summary>
public sealed class NaturalResourceData
{
    /// <summary>The durability before the floor group's inflation.</summary>
    public int durability;

    /// <summary>The number of drops over the base durability.</summary>
    public int resourceDropCount;

    public required DropItemAttribute dropItemAttribute;

    /// <summary>The stone's look while it is mined; it carries a <see cref="StoneAnimator"/>.</summary>
    public required Template<StoneAnimator> stoneAnimatorPrefab;

    /// <summary>The break effect; it carries a <see cref="VFXDestroyedDebris"/>.</summary>
    public required Template vfxDestroyedPrefab;

    /// <summary>The durability that a stone loses for each drop it gives.</summary>
    public int DropThreshold => resourceDropCount == 0 ? 0 : durability / resourceDropCount;
}
