/// <summary>The pad at one end of a track, where the cart is boarded, loaded and called.</summary>
public sealed class MinecartActionAreaComponent : Component
{
    /// <summary>The opacity of the label at the end where the cart is not.</summary>
    public const float DimmedAlpha = 0.3f;

    public required Shape collider;
    public required ColliderTriggerListener triggerListener;

    /// <summary>The player, while standing on the pad.</summary>
    public EntityComponent? innerEntityComponent;

    /// <summary>The cart that the pad serves, bound by the floor grid.</summary>
    public EntityComponent? minecartComponent;

    /// <summary>Seconds for which the ride bar has been filling.</summary>
    public float timer;

    /// <summary>Seconds that the ride bar takes to fill.</summary>
    public float gaugeTime = 1.5f;

    /// <summary>The cart stands at this end.</summary>
    public bool isCurrentSide;

    /// <summary>This is the goal end, deep in the mine.</summary>
    public bool isFarSide;

    /// <summary>The ride bar is filling.</summary>
    public bool isRide;

    public required MinecartActionAreaCanvas canvas;

    /// <summary>Boards the player; bound only while the pad is switched on.</summary>
    public Action<Vector3>? onPutPlayerInMinecart;

    public MinecartComponent? Minecart => minecartComponent?.ToEntity().GetComponent<MinecartComponent>();

    public void SetCurrentSide(bool isCartHere)
    {
        isCurrentSide = isCartHere;
        canvas.SetAlpha(isCartHere ? 1 : DimmedAlpha);
    }
}
