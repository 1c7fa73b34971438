namespace Quillo;

// Minecarts and their tracks.
public sealed partial class GameEvent
{
    /// <summary>Activates the action area of a minecart.</summary>
    public Action<MinecartComponent>? onActiveActionArea;

    /// <summary>Enables the action area of a minecart that is in operation.</summary>
    public Action<MinecartComponent>? onEnableActionArea;

    /// <summary>Binds a minecart to the spline of a railway.</summary>
    public Action<MinecartComponent, RailwayComponent>? onSetSplineContainer;

    /// <summary>Starts a minecart run along its spline (minecart, from the far side).</summary>
    public Action<MinecartComponent, bool>? onStartMoveMinecart;

    /// <summary>The player enters a minecart (minecart, player, from the far side).</summary>
    public Action<MinecartComponent, SceneObject, bool>? OnMinecartEnterPlayer;

    /// <summary>Marks a minecart as freed.</summary>
    public Action<MinecartComponent>? onSetLiberation;

    /// <summary>Whether a minecart may run (its railway is open).</summary>
    public Func<MinecartComponent, bool> onCheckCanMinecartMove;

    /// <summary>Resets a minecart.</summary>
    public Action<MinecartComponent>? onResetMinecart;

    /// <summary>A railway was freed, which frees its minecart.</summary>
    public Action<RailwayComponent>? onMinecartLiberation;

    /// <summary>A railway hit an obstacle, which puts its minecart in operation.</summary>
    public Action<RailwayComponent>? onMinecartOperation;

    /// <summary>Applies a minecart speed-up (amount, ability buff).</summary>
    public Action<int>? onApplyMineCartSpeedUp;

    /// <summary>Whether a railway can be opened.</summary>
    public Func<RailwayComponent, bool> getIsCanOpening;

    /// <summary>Unloads a minecart's drop items at its destination.</summary>
    public Action<MinecartComponent>? onPutMinecartDorpItems;
}
