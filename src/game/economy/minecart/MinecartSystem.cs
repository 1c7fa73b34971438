/// <summary>Runs minecarts along their tracks, with the player or a load aboard, and repairs broken ones.</summary>
public sealed partial class MinecartSystem(
    FloorSaveData floorSaveData,
    RepairSaveData repairSaveData,
    AdvertizementUtility advertizementUtility,
    LocalNotificationUtility localNotificationUtility)
    : ARepairSystem<MinecartGroup, MinecartComponent, MinecartSaveData>(
        floorSaveData.minecarts, repairSaveData, advertizementUtility, localNotificationUtility), IUpdateSystem
{
    /// <summary>A pad this far from its cart, or farther, is never the cart's side.</summary>
    private const float SearchRange = 1000;

    /// <summary>Seconds of its run after which a cart counts as standing at the goal end.</summary>
    private const float AtGoalAfterSeconds = 0.5f;

    /// <summary>The points of the track, as shares of its length, just short of the goal end and of the start end.</summary>
    private const float NearGoal = 0.99f, NearStart = 0.01f;

    public override void SetupEvents()
    {
        SetupRunEvents();
        SetupRidingEvents();
        SetupRepairEvents();
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var cart in entityManager.EachIncludingNew<MinecartGroup>())
        {
            MoveIterator(cart.data1, deltaTime);
            RepairIterator(cart.data1);
        }
    }

    private void SetupRunEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onSetSplineContainer += SetSplineContainer;
        gameEvent.onStartMoveMinecart += StartMoveSplines;
        gameEvent.onResetMinecart += ResetMinecart;
        gameEvent.onApplyCollectionBuffs += ApplyAbilityBuff;
        gameEvent.onApplyMineCartSpeedUp += UpgradeMoveSpeed;
        gameEvent.onRemovedEntity += ForgetRetiredCoal;
    }

    private static void SetSplineContainer(MinecartComponent cart, RailwayComponent railway) =>
        cart.splineAnimate.Spline = railway.splineContainer;

    private static void ResetMinecart(MinecartComponent cart) => cart.owner.transform.Rotation = FacingTheTrack(cart);

    /// <summary>The rotation that looks from the end where the cart stands along its track.</summary>
    private static Quaternion FacingTheTrack(MinecartComponent cart)
    {
        var position = cart.owner.transform.Position;
        var isAtGoal = cart.splineAnimate.ElapsedTime > AtGoalAfterSeconds;
        var ahead = cart.splineAnimate.Spline?.PositionAt(isAtGoal ? NearGoal : NearStart) ?? position;
        return Rotations.Look(ahead - position);
    }

    /// <summary>Every visit begins with the cart at the goal, where it is loaded.</summary>
    private static void SetFirstPosition(MinecartComponent cart) =>
        cart.splineAnimate.ElapsedTime = cart.splineAnimate.Duration;

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<MinecartComponent>() is not { } cart)
        {
            return;
        }

        SetFirstPosition(cart);
        SetupCollider(cart);
        CheckActionAreaIsCurrentSide(cart);
        RestoreRepair(cart);
    }

    /// <summary>Lights the pad nearest to the cart, dims the others, and tells where the lit one is.</summary>
    private Vector3 CheckActionAreaIsCurrentSide(MinecartComponent cart)
    {
        MinecartActionAreaComponent? nearest = null;
        var nearestDistance = SearchRange;
        foreach (var group in entityManager.Each<MinecartActionAreaGroup>())
        {
            if (group.data1.Minecart != cart)
            {
                continue;
            }

            group.data1.SetCurrentSide(false);
            var distance = Vector3.Distance(cart.owner.transform.Position, group.entity.transform.Position);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (group.data1, distance);
            }
        }

        nearest?.SetCurrentSide(true);
        return nearest?.owner.transform.Position ?? Vector3.Zero;
    }

    private void StartMoveSplines(MinecartComponent cart, bool isFarSide)
    {
        if (!cart.isLiberation || cart.isMove)
        {
            return;
        }

        cart.isMove = true;
        cart.isInverse = isFarSide;
        gameEvent.onPlaySE(Resources.TrolleySoundClip, cart.owner.gameObject);
    }

    private void MoveIterator(MinecartComponent cart, float deltaTime)
    {
        if (!cart.isMove)
        {
            return;
        }

        var duration = cart.splineAnimate.Duration;
        if (cart.moveTimer >= duration)
        {
            Arrive(cart);
            return;
        }

        cart.moveTimer += cart.currentMoveSpeed * deltaTime;
        var progress = MathF.Min(cart.moveTimer / duration, 1);
        cart.splineAnimate.ElapsedTime = duration * (cart.isInverse ? 1 - progress : progress);
        if (cart is { enterPlayerObject: { } player, currentPlayerPoint: { } seat })
        {
            player.LocalPosition = player.LocalPosition with { Y = seat.LocalPosition.Y };
        }
    }

    private void Arrive(MinecartComponent cart)
    {
        var platform = CheckActionAreaIsCurrentSide(cart);
        cart.moveTimer = 0;
        cart.isMove = false;
        if (cart is { enterPlayerObject: { } player, currentPlayerPoint: { } seat })
        {
            GettingOffPlayer(cart, player, seat, platform);
        }

        if (cart.IsLoaded)
        {
            gameEvent.onPutMinecartDorpItems?.Invoke(cart);
        }
    }

    private void UpgradeMoveSpeed(int percent)
    {
        foreach (var cart in entityManager.Each<MinecartGroup>())
        {
            cart.data1.upgradeMoveSpeed = cart.data1.initializeMoveSpeed * percent / 100;
        }
    }

    private void ApplyAbilityBuff()
    {
        foreach (var cart in entityManager.Each<MinecartGroup>())
        {
            cart.data1.currentMoveSpeed = cart.data1.initializeMoveSpeed + cart.data1.upgradeMoveSpeed;
        }
    }

    /// <summary>Coal that waits in a cart at a full tank leaves play when the quota is met; the cart is then empty.</summary>
    private void ForgetRetiredCoal(Entity removed)
    {
        if (removed.GetComponent<DropItemComponent>() is not { } piece)
        {
            return;
        }

        foreach (var cart in entityManager.Each<MinecartGroup>())
        {
            if (cart.data1.coalDropItemList.Remove(piece))
            {
                removed.transform.SetParent(null);
            }
        }
    }
}
