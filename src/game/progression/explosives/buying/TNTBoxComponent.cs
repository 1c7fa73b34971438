/// <summary>A crate at which the player can buy TNT.</summary>
public sealed class TNTBoxComponent : Component
{
    public required ColliderTriggerListener listener;

    /// <summary>The scale that a hidden box grows to when it pops in.</summary>
    public Vector3 baseSize = Vector3.One;

    public required TNTBoxCanvas canvas;

    /// <summary>Seconds from placing TNT until a hidden box pops in.</summary>
    public float popTime = 10;

    public bool isPopPreparation;

    /// <summary>Seconds left until the box pops in.</summary>
    public float popTimer;

    public Entity? enteredPlayer;

    /// <summary>Listens for a tap while the player stands at the box.</summary>
    public Action<Vector3>? onTryShowUI;
}
