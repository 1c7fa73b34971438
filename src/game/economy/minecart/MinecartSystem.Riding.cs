public sealed partial class MinecartSystem
{
    /// <summary>How far above the seat a jump into or out of the cart is aimed.</summary>
    public const float EFFECT_HEIGHT_OFFSET = 0.5f;

    private const string IsMinecart = "IsMinecart";

    /// <summary>A jump into or out of the cart, aimed close above where it lands.</summary>
    private static readonly Flight JumpFlight = new(Seconds: 1, Lead: 0.3f, PeakScale: 3.5f);

    private void SetupRidingEvents()
    {
        gameEvent.OnMinecartEnterPlayer += EnterPlayer;
        gameEvent.onChangePlayable += CheckChangePlayable;
    }

    /// <summary>The seat nearest to a point, or the one farthest from it.</summary>
    public static SceneObject? GetPlayerPoint(MinecartComponent cart, Vector3 point, bool near)
    {
        // The near search gives null if no seat lies within SearchRange; the far search has no
        // limit and gives null only for an empty list.
        return near
            ? cart.playerPoint.Where(seat => Distance(seat) < SearchRange).MinBy(Distance)
            : cart.playerPoint.MaxBy(Distance);

        float Distance(SceneObject seat) => Vector3.Distance(seat.Position, point);
    }

    /// <summary>
    /// The flight is aimed backwards, from the landing toward the take-off, so that its peak lies
    /// close to where the jump ends. The height must be in the same space as both points: a seat at
    /// Y 1.2 gives 1.7.
    /// </summary>
    private static Vector3 Apex(Vector3 landing, Vector3 takeOff, float seatHeight) =>
        JumpFlight.Aim(from: landing, toward: takeOff, seatHeight + EFFECT_HEIGHT_OFFSET);

    private static void SetSeatedPose(SceneObject player, bool isSeated) =>
        player.EntityPart<HumanComponent>()?.animator.SetBool(IsMinecart, isSeated);

    /// <summary>
    /// The player takes the seat farthest from where they stand. The parent is set before the
    /// routine is started, because the jump reads the player's local position, and
    /// enterPlayerObject is set before ChangePlayerCollider, which does nothing for a cart without
    /// a rider.
    /// </summary>
    private void EnterPlayer(MinecartComponent cart, SceneObject player, bool isFarSide)
    {
        if (GetPlayerPoint(cart, player.Position, near: false) is not { } seat)
        {
            return;
        }

        gameEvent.onChangePlayable?.Invoke(false);
        player.SetParent(seat);
        cart.currentPlayerPoint = seat;
        cart.enterPlayerObject = player;
        StartTween(EnterPlayerIE(cart, player, seat, isFarSide));
        ChangePlayerCollider(cart, false);
        SetSeatedPose(player, true);
    }

    private IEnumerator EnterPlayerIE(MinecartComponent cart, SceneObject player, SceneObject seat, bool isFarSide) =>
        WaitingRoutine.Of(EnterPlayerSteps(cart, player, seat, isFarSide));

    private IEnumerator EnterPlayerSteps(MinecartComponent cart, SceneObject player, SceneObject seat, bool isFarSide)
    {
        var place = seat.LocalPosition;
        var facing = FacingTheTrack(cart);
        yield return Jump(player, Apex(place, player.LocalPosition, place.Y), place, facing);

        // The exact pose is set after the jump, so that no remainder of the blended movement or
        // rotation is carried into the ride. Only then does the run start, and StartMoveSplines
        // ignores the request if the cart is not released or is already moving.
        player.LocalPosition = place;
        player.Rotation = facing;
        player.LocalScale = Vector3.One;
        gameEvent.onStartMoveMinecart?.Invoke(cart, isFarSide);
        // Control is taken a second time because CheckChangePlayable guards only a moving cart. A
        // panel closed during the jump, while isMove was still false, could have given control
        // back.
        gameEvent.onChangePlayable?.Invoke(false);
    }

    /// <summary>
    /// Called by Arrive once isMove is false. The player is detached first, so the jump runs in
    /// world space, which is why the seat's world position is passed on rather than its local one.
    /// </summary>
    private void GettingOffPlayer(MinecartComponent cart, SceneObject player, SceneObject seat, Vector3 platform)
    {
        player.SetParent(null);
        StartTween(GettingOffPlayerIE(cart, player, seat.Position, platform));
        SetSeatedPose(player, false);
    }

    private IEnumerator GettingOffPlayerIE(
        MinecartComponent cart, SceneObject player, Vector3 seat, Vector3 platform) =>
        WaitingRoutine.Of(GettingOffPlayerSteps(cart, player, seat, platform));

    private IEnumerator GettingOffPlayerSteps(
        MinecartComponent cart, SceneObject player, Vector3 seat, Vector3 platform)
    {
        player.Rotation = Rotations.Look((platform - cart.owner.transform.Position) * CalculateSupportDatas.xz);
        yield return Jump(player, Apex(platform, seat, seat.Y), platform, player.Rotation);

        player.EntityPart<NaturalResourceCollectorComponent>()?.isCollecting = false;
        // Control can be returned here because the run is over, so CheckChangePlayable does not
        // take it away again. The collider must be restored before enterPlayerObject is cleared,
        // or ChangePlayerCollider would find no rider and skip it.
        gameEvent.onChangePlayable?.Invoke(true);
        ChangePlayerCollider(cart, true);
        cart.enterPlayerObject = null;
        cart.currentPlayerPoint = null;
    }

    /// <summary>A jump in the space of the player's parent: the seat on the way in, the world on the way out.</summary>
    private static IEnumerator Jump(SceneObject player, Vector3 apex, Vector3 landing, Quaternion facing) =>
        JumpFlight.Fly(player, apex, () => landing, Vector3.One, inParent: true, turn: progress =>
            player.Rotation = Quaternion.Lerp(player.Rotation, facing, JumpFlight.Pull(progress)));

    private void ChangePlayerCollider(MinecartComponent cart, bool isSolid)
    {
        if (cart.enterPlayerObject is not null)
        {
            gameEvent.onChangePlayerCollider?.Invoke(isSolid);
        }
    }

    /// <summary>A panel that closes in mid-ride gives control back; it is taken away again.</summary>
    private void CheckChangePlayable(bool isPlayable)
    {
        foreach (var cart in entityManager.Each<MinecartGroup>())
        {
            // Only a true is answered. The false that is sent in reply comes back through this
            // same handler and ends here, so the two do not chase each other.
            if (isPlayable && cart.data1 is { isMove: true, enterPlayerObject: not null })
            {
                // The reply goes through a zero delay instead of being raised in the middle of the
                // event that is still handing control back.
                StartTween(TweenSystem.Delay(0, () => gameEvent.onChangePlayable?.Invoke(false)));
            }
        }
    }
}
