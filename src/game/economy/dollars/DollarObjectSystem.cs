/// <summary>
/// Turns luggage handed in at a release point into dollar stacks on the point's put point, and lets the player sweep
/// them up. The game scene does not run it.
/// </summary>
public sealed class DollarObjectSystem : AGameSystem
{
    public const int PriceOfDollarObject = 100;

    /// <summary>Seconds of a stack's flight onto its slot, and of its flight to the player.</summary>
    private const float PutTime = 1;
    private const float PickUpTime = 5;

    /// <summary>The largest spin given to a stack as it is picked up, about each axis.</summary>
    private const float Spin = 50;

    public override void SetupGameStat() => gameStat.priceOfDollarObject = PriceOfDollarObject;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += SetupDollarStackComponent;
        gameEvent.onSpawnedEntity += SetupDollarPutPointComponent;
        gameEvent.onReleaseBuggage += SpawnDollarStackAndPut;
    }

    /// <summary>
    /// Runs for each spawn, so it also resets a stack that comes back from the pool. Scale must be
    /// restored because the pick-up flight shrinks it to zero.
    /// </summary>
    private void SetupDollarStackComponent(Entity entity)
    {
        if (entity.GetComponent<DollarStackComponent>() is not { } stack)
        {
            return;
        }

        stack.putPoint = null;
        entity.transform.SetParent(null);
        entity.transform.LocalScale = Vector3.One;
        stack.rigidbody.IsKinematic = true;
        if (stack.isWired)
        {
            return;
        }

        // The handler outlives a trip through the pool. Wiring it again on each spawn would run
        // GetDollar several times for one touch.
        stack.isWired = true;
        stack.listener.owner = entity;
        stack.listener.onTriggerEnter += (_, other) => GetDollar(stack, other);
    }

    private static void SetupDollarPutPointComponent(Entity entity)
    {
        if (entity.GetComponent<DollarPutPointComponent>() is not { } point)
        {
            return;
        }

        point.stockDollars = [];
        // A maxStack of 3, 2, 4 holds 24 stacks. Until this runs the volume is -1, which no count
        // is below, so nothing is put there.
        point.stackVolume = point.maxStack.X * point.maxStack.Y * point.maxStack.Z;
    }

    private void SpawnDollarStackAndPut(
        BuggageHolderComponent holder, List<BuggageComponent> pieces, ReleasePointComponent release)
    {
        var point = release.dollarPutPointEC?.owner?.GetComponent<DollarPutPointComponent>();
        if (point is not null && point.stockDollars.Count < point.stackVolume)
        {
            // The pieces are copied because the routine runs on over later frames, while the
            // caller may change its own list.
            StartTween(PutStacks(point, [.. pieces]));
        }
    }

    private IEnumerator PutStacks(DollarPutPointComponent point, List<BuggageComponent> pieces) =>
        WaitingRoutine.Of(PutStacksSteps(point, pieces));

    /// <summary>
    /// Slots are all claimed before the flight starts, then the stacks fly together, and only then
    /// can they be touched.
    /// </summary>
    private IEnumerator PutStacksSteps(DollarPutPointComponent point, List<BuggageComponent> pieces)
    {
        if (Resources.dollarStackPrefab is not { } template)
        {
            Log.Info("[DollarObjectSystem] there is no dollar stack template.");
            yield break;
        }

        List<(DollarStackComponent Stack, Vector3 Slot)> placed = [];
        foreach (var piece in pieces)
        {
            // A stack for each price power, as far as there is room; the count already includes the stacks just put.
            for (var i = 0; i < piece.fixedPricePower && point.stockDollars.Count < point.stackVolume; i++)
            {
                placed.Add(PutStack(point, template, piece));
            }
        }

        yield return TweenSystem.Tween(PutTime, progress =>
        {
            foreach (var (stack, slot) in placed)
            {
                var transform = stack.owner.transform;
                // Each step starts from the current position, not from the first one, so the pull
                // compounds as progress rises.
                transform.LocalPosition = Maths.Slerp(transform.LocalPosition, slot, progress);
                transform.LocalRotation = Quaternion.Slerp(transform.LocalRotation, Quaternion.Identity, progress);
            }
        });
        foreach (var (stack, _) in placed)
        {
            // GetDollar switches the collider off and the spawn setup does not switch it on, so a
            // reused stack becomes collectable here, after landing.
            stack.collider.Enabled = true;
        }
    }

    /// <summary>A new stack at the piece, under the put point, heading for the next slot (local to the first one).</summary>
    private (DollarStackComponent Stack, Vector3 Slot) PutStack(
        DollarPutPointComponent point, Template<EntityComponent> template, BuggageComponent piece)
    {
        var entity = gameFunction.onSpawnEntityFromPool(template);
        var stack = entity.Require<DollarStackComponent>();
        var (n, size, max) = (point.stockDollars.Count, Resources.dollarStackSize, point.maxStack);
        var layer = max.X * max.Z;
        var c = n % layer;
        // Fills a row along x, then the rows along z, then the next layer up. With maxStack 3, 2,
        // 4 and n = 17, layer is 12 and c is 5, giving column 2, height 1, row 1. The spacing uses
        // size.Y along x, size.Z upward and size.X along z.
        var slot = new Vector3(size.Y * (c % max.X), size.Z * (n / layer), size.X * (c / max.X));
        point.stockDollars.Add(stack);
        // Must come before the parent and the put point are set, because SetupDollarStackComponent
        // answers this event by clearing both.
        gameEvent.onSpawnedEntity?.Invoke(entity);
        entity.transform.Position = piece.owner.transform.Position;
        entity.transform.SetParent(point.putStartPoint);
        stack.putPoint = point;
        return (stack, slot);
    }

    private void GetDollar(DollarStackComponent stack, Shape other)
    {
        if (!other.IsPlayer() || other.ListenerOwner()?.GetComponent<HumanComponent>() is null)
        {
            return;
        }

        // Leaving the list makes room for another stack on the point. The collider goes off at
        // once so that the flight cannot trigger a second pick-up.
        stack.putPoint?.stockDollars.Remove(stack);
        stack.putPoint = null;
        stack.collider.Enabled = false;
        // The body must stop being kinematic for the spin to act on it.
        stack.rigidbody.IsKinematic = false;
        stack.rigidbody.AngularVelocity = new Vector3(Rng.Range(-Spin, Spin), Rng.Range(-Spin, Spin), Rng.Range(-Spin, Spin));
        StartTween(FlyToPlayer(stack, other.SceneObject));
    }

    private IEnumerator FlyToPlayer(DollarStackComponent stack, SceneObject human) =>
        WaitingRoutine.Of(FlyToPlayerSteps(stack, human));

    private IEnumerator FlyToPlayerSteps(DollarStackComponent stack, SceneObject human)
    {
        var transform = stack.owner.transform;
        var lifted = transform.Position + new Vector3(0, 5, 0);
        var ease = Resources.easeDefinition;
        yield return TweenSystem.Tween(PickUpTime, progress =>
        {
            // The goal slides from 5 above the stack to the player's current position, so it
            // follows a moving player. The factor 4 brings the blend input to 1 after a quarter of
            // the flight, 1.25 of 5 seconds.
            var goal = Vector3.Lerp(lifted, human.Position, ease.easeOut.Blend(4 * progress));
            transform.Position = Vector3.Lerp(transform.Position, goal, ease.easeInOut.Blend(3 * progress));
            transform.LocalScale = Vector3.Lerp(transform.LocalScale, Vector3.Zero, ease.easeInOut.Blend(progress));
        });
        // Removed only after the flight, since the steps above still move the object.
        gameEvent.onRemovedEntity?.Invoke(stack.owner);
    }
}
