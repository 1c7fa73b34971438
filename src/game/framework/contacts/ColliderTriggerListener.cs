/// <summary>Passes the contacts and trigger crossings of its object on to systems, with their entity.</summary>
public sealed class ColliderTriggerListener : Behaviour, ITriggerListener, IContactListener
{
    /// <summary>Set by a system before it adds its handlers.</summary>
    public Entity owner = null!;

    public Action<Entity, Shape>? onColliderEnter;
    public Action<Entity, Shape>? onColliderExit;
    public Action<Entity, Shape>? onTriggerEnter;
    public Action<Entity, Shape>? onTriggerExit;

    public void OnContactEnter(Shape other) => onColliderEnter?.Invoke(owner, other);

    public void OnContactExit(Shape other) => onColliderExit?.Invoke(owner, other);

    public void OnTriggerEnter(Shape other) => onTriggerEnter?.Invoke(owner, other);

    public void OnTriggerExit(Shape other) => onTriggerExit?.Invoke(owner, other);
}
