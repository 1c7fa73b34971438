/// <summary>Finds out who is behind the shape that a trigger has met.</summary>
public static class ContactLookups
{
    public static bool IsPlayer(this Shape shape) => shape.Tag == TagDefinition.TAGNAME_STICKMAN;

    /// <summary>A component of the entity that this very object stands for.</summary>
    public static T? EntityPart<T>(this SceneObject sceneObject) where T : class, IComponent =>
        sceneObject.AsEntity()?.GetComponent<T>();

    /// <summary>A component of the player, if the shape is the player's body.</summary>
    public static T? PlayerPart<T>(this Shape shape) where T : class, IComponent =>
        shape.IsPlayer() ? shape.SceneObject.EntityPart<T>() : null;

    /// <summary>The player's input, if the shape is part of the player's entity, whatever its tag.</summary>
    public static PlayerInputCompoennt? PlayerInput(this Shape shape) => shape.SceneObject.EntityPart<PlayerInputCompoennt>();

    /// <summary>The entity that the listener beside the shape reports for.</summary>
    public static Entity? ListenerOwner(this Shape shape) => shape.SceneObject.Get<ColliderTriggerListener>()?.owner;

    /// <summary>Gives the listener its owner, and calls back when the player enters or leaves its trigger.</summary>
    public static void WatchPlayer(this ColliderTriggerListener listener, Entity owner, Action onEnter, Action onExit)
    {
        listener.owner = owner;
        listener.onTriggerEnter += ForPlayer(onEnter);
        listener.onTriggerExit += ForPlayer(onExit);

        static Action<Entity, Shape> ForPlayer(Action handler) => (_, other) =>
        {
            if (other.IsPlayer())
            {
                handler();
            }
        };
    }
}
