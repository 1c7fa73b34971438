/// <summary>A piece of coal, ore or a token that has come out of a stone.</summary>
public sealed class DropItemComponent : Component
{
    /// <summary>What the pick-up trigger detects; on only while the drop lies free.</summary>
    public required Shape collider;

    public required DropItemAttribute attribute;

    /// <summary>Shown while the drop lies free.</summary>
    public SceneObject? effect;

    /// <summary>Set while the drop flies or is carried.</summary>
    public bool isEffect;

    /// <summary>The id of the stone that it came from; (-1, -1) for a drop made elsewhere.</summary>
    public Int2 parentResourceID = Vector2IntUtility.MinusOne;

    public required DropItemAnimator dropItemAnimator;

    /// <summary>Set once a collector has taken the drop.</summary>
    public bool isCaptured;

    public bool isCollected;
}
