/// <summary>Delivers stock to the craft area that the player stands in, and produces what a full level makes.</summary>
public sealed class CraftAreaSystem : AGameSystem, IUpdateSystem
{
    /// <summary>How far above the area a delivered drop is aimed.</summary>
    private const float FlightHeight = 3;

    /// <summary>A delivered drop's flight, aimed near the player, which pulls it off at once.</summary>
    private static readonly Flight DeliveryFlight =
        new(Seconds: 1, Lead: 0.75f, PeakScale: 3) { AimPace = 1, PullsEarly = true };

    public override void SetupEvents() => gameEvent.onSpawnedEntity += OnSpawnedEntity;

    public void OnUpdate(float deltaTime)
    {
        foreach (var area in entityManager.EachIncludingNew<CraftAreaGroup>())
        {
            if (area.data1.isStay)
            {
                Iterate(area.data1, deltaTime);
            }
        }
    }

    /// <summary>
    /// An empty requirement list counts as complete, because TrueForAll holds when there is nothing
    /// to test. Iterate then leaves such a level alone.
    /// </summary>
    private static bool IsComplete(RequireAttributeList level) => level.requireAttributes.TrueForAll(each => each.isEnough);

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<CraftAreaComponent>() is not { } area)
        {
            return;
        }

        area.listener.owner = entity;
        area.listener.onTriggerEnter += (_, other) => SetStay(area, other, isStay: true);
        area.listener.onTriggerExit += (_, other) => SetStay(area, other, isStay: false);
    }

    /// <summary>
    /// Shapes other than the player's change nothing. Entering restarts the wait in full; leaving
    /// only clears the flag and the character, so deliverTimer keeps its value for the next visit.
    /// </summary>
    private void SetStay(CraftAreaComponent area, Shape other, bool isStay)
    {
        if (!other.IsPlayer())
        {
            return;
        }

        area.isStay = isStay;
        gameStat.stayCharacter = isStay ? other.SceneObject : null;
        if (isStay)
        {
            area.waitTimer = Resources.waitTime;
        }
    }

    /// <summary>
    /// Two clocks run in turn, and only while the player stays. The frame that brings the wait to 0
    /// already goes on to the delivery clock.
    /// </summary>
    private void Iterate(CraftAreaComponent area, float deltaTime)
    {
        area.waitTimer = MathF.Max(area.waitTimer - deltaTime, 0);
        if (area.waitTimer > 0)
        {
            return;
        }

        // requireLevel must be a valid index into the list, or this throws.
        var level = area.requireAttribute.requireAttributesList[area.requireAttribute.requireLevel];
        if (IsComplete(level))
        {
            return;
        }

        // Filling the clock and delivering happen in separate calls, so at most one item goes per
        // frame. With nothing suitable in stock the clock stays full, and the next delivery
        // follows as soon as stock arrives.
        if (area.deliverTimer < Resources.deliverTime)
        {
            area.deliverTimer += deltaTime;
        }
        else if (NextInStock(level) is { } requirement)
        {
            Deliver(area, level, requirement);
        }
    }

    /// <summary>
    /// Goes by list order and skips what is filled or out of stock, so a missing item does not hold
    /// up the ones after it.
    /// </summary>
    private RequireAttribute? NextInStock(RequireAttributeList level)
    {
        foreach (var requirement in level.requireAttributes)
        {
            if (!requirement.isEnough && gameEvent.getStockItemValue(requirement.attribute) >= 1)
            {
                return requirement;
            }
        }

        return null;
    }

    private void Deliver(CraftAreaComponent area, RequireAttributeList level, RequireAttribute requirement)
    {
        var position = area.owner.transform.Position;
        area.deliverTimer = 0;
        // The flying drop is for show. Without a prefab, a staying character or a spawned item it
        // is left out, and the delivery still counts.
        if (requirement.attribute.dropItemPrefab is not null && gameStat.stayCharacter is { } player
            && gameEvent.onDeliverySpawnDropItem(requirement.attribute, player.Position) is { } item)
        {
            FlyIn(item.transform, player.Position, position);
        }

        requirement.count++;
        gameEvent.onChangeStockValue?.Invoke(requirement.attribute, -1);
        // Must be set before the test below, which reads only these flags. With requireCount 3,
        // the delivery that raises count from 2 to 3 completes the requirement.
        requirement.isEnough = requirement.count >= requirement.requireCount;

        // Reached once per completed level, since Iterate returns early for a level that is
        // already complete. A level without a craft object completes without producing anything.
        if (IsComplete(level) && level.craftObject is { } product)
        {
            gameFunction.onSpawnEntityFromPool(product).transform.Position = position + Vector3.Up;
        }
    }

    private void FlyIn(SceneObject drop, Vector3 player, Vector3 area)
    {
        var aim = DeliveryFlight.Aim(from: area, toward: player, area.Y + FlightHeight);
        StartTween(DeliveryFlight.Fly(drop, aim, () => area, Vector3.Zero));
    }
}
