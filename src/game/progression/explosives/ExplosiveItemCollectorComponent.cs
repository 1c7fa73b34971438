/// <summary>Lets the player place TNT.</summary>
public sealed class ExplosiveItemCollectorComponent : Component
{
    public ExplosiveItemAttribute? currentExplosiveItem;

    /// <summary>The range box: the square that a charge placed now would hit.</summary>
    public required BoxShape collider;

    public required ColliderTriggerListener triggerListener;

    /// <summary>The spot ahead of the character where a charge goes.</summary>
    public required SceneObject itemPutPoint;

    /// <summary>Hears what stands right in front of the character.</summary>
    public required ColliderTriggerListener frontTriggerListener;

    /// <summary>The stones and walls that touch the front trigger.</summary>
    public List<SceneObject> hitPutPointObjectList = [];

    /// <summary>The stones inside the range box.</summary>
    public List<SceneObject> withinRangeObjectList = [];
}
