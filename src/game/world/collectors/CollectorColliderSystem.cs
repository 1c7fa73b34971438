/// <summary>
/// Keeps track of the stones around the player, picks the one to mine, and sends followers to the others.
/// </summary>
public sealed class CollectorColliderSystem : AGameSystem, IUpdateSystem
{
    /// <summary>A stone this many units away is forgotten, even if the sensor never reported it leaving.</summary>
    public const float FarDistance = 5;

    /// <summary>
    /// The starting bound of the search for the nearest stone; one at this distance or beyond is
    /// not chosen.
    /// </summary>
    private const float SearchDistance = 1000;

    /// <summary>From this many stones in the sensor on, only the close ones get miners.</summary>
    private const int CrowdedCount = 3;

    /// <summary>Off while the player mines, so that the target stays put.</summary>
    private bool isUpdate = true;

    public override void SetupEvents()
    {
        gameEvent.getNearResource += GetNearNaturalResourceComponent;
        gameEvent.onRemovedEntity += RemoveCollectResource;
        gameEvent.onSpawnedEntity += SetupCollectorCollider;
        gameEvent.onPlayerCollect += StartPlayerCollect;
        // The only place that switches the updates on again, after either StartPlayerCollect or
        // GetNearNaturalResourceComponent has switched them off.
        gameEvent.onFinishPlayerCollect += () => isUpdate = true;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!isUpdate)
        {
            return;
        }

        foreach (var group in entityManager.Each<CollectorColliderGroup>())
        {
            UpdateNearResource(group.data1);
        }
    }

    private void SetupCollectorCollider(Entity entity)
    {
        // An owner that is already this entity marks a sensor that is wired up. A repeated spawn
        // event for it must not subscribe the handlers a second time, or each entry would be
        // handled twice.
        if (!entity.TryGetComponent<CollectorColliderComponent>(out var sensor) || sensor.listener.owner == entity)
        {
            return;
        }

        sensor.listener.owner = entity;
        sensor.listener.onTriggerEnter += InNaturalResource;
        sensor.listener.onTriggerExit += OutNaturalResource;
    }

    private void StartPlayerCollect(NaturalResourceCollectorComponent collector, NaturalResourceComponent stone) =>
        isUpdate = false;

    private void InNaturalResource(Entity figure, Shape other)
    {
        // A stone that is already listed is turned away, because leaving takes out just one entry;
        // a duplicate would keep the stone in the list after it has gone.
        if (StoneOf(other) is not { } stone
            || !figure.TryGetComponent<CollectorColliderComponent>(out var sensor)
            || !figure.TryGetComponent<NaturalResourceCollectorComponent>(out var collector)
            || sensor.HitResourceList.Contains(stone))
        {
            return;
        }

        sensor.HitResourceList.Add(stone);
        // The count includes the stone just added. The first two get miners at any distance within
        // the sensor; with a third in the list, the newcomer must also be closer than the assign
        // range.
        if (figure.GetComponent<PorterComponent>() is { followingList.Count: > 0 }
            && (sensor.HitResourceList.Count < CrowdedCount || Distance(sensor, stone) < Resources.assignRange))
        {
            gameEvent.onAssignCollector?.Invoke(collector, stone);
        }
    }

    private static void OutNaturalResource(Entity figure, Shape other)
    {
        if (StoneOf(other) is { } stone)
        {
            // Only the list changes here. The choice of nearest stone and the arrow follow at the
            // next update.
            figure.GetComponent<CollectorColliderComponent>()?.HitResourceList.Remove(stone);
        }
    }

    private void UpdateNearResource(CollectorColliderComponent sensor)
    {
        if (sensor.HitResourceList.Count == 0)
        {
            // Raised on each update while the sensor is empty, so the handlers must bear being
            // called when there is no arrow.
            gameEvent.onRemoveAssignArrow?.Invoke();
            sensor.nearResource = null;
            return;
        }

        var nearest = CompareNearNaturalResource(sensor);
        ForgetFarStones(sensor);
        // The arrow is rebuilt only when the choice changes, not on each update.
        if (nearest is not null && nearest != sensor.nearResource)
        {
            sensor.nearResource = nearest;
            MoveArrowTo(nearest);
        }
    }

    private static NaturalResourceComponent? CompareNearNaturalResource(CollectorColliderComponent sensor)
    {
        NaturalResourceComponent? nearest = null;
        var best = SearchDistance;
        foreach (var stone in sensor.HitResourceList)
        {
            var distance = Distance(sensor, stone);
            // The comparison is strict, so of two equally near stones the one that entered first
            // wins: distances of 3, 2 and 2 pick the second stone.
            if (distance < best)
            {
                (nearest, best) = (stone, distance);
            }
        }

        return nearest;
    }

    private static void ForgetFarStones(CollectorColliderComponent sensor)
    {
        var stones = sensor.HitResourceList;
        for (var i = 0; i < stones.Count; i++)
        {
            var stone = stones[i];
            if (Distance(sensor, stone) < FarDistance)
            {
                continue;
            }

            // The next stone slides into the freed index, so the counter steps back to look at it
            // too. With distances of 6, 7 and 2, index 0 is removed twice and the stone at 2
            // stays.
            stones.RemoveAt(i--);
            // A stone that miners still work on is dropped from the list but keeps its state. The
            // pass ends there, and the stones after it are checked at the next update.
            if (stone.assignPoints.Exists(static spot => spot.collectors.Count > 0))
            {
                return;
            }

            stone.state = NaturalResourceComponent.State.Idle;
        }
    }

    /// <summary>
    /// More than a query: when there is a stone, it also moves the arrow and freezes the choice
    /// until onFinishPlayerCollect is raised. A null result freezes nothing.
    /// </summary>
    private NaturalResourceComponent? GetNearNaturalResourceComponent(Entity figure)
    {
        if (figure.GetComponent<CollectorColliderComponent>()?.nearResource is not { } stone)
        {
            return null;
        }

        MoveArrowTo(stone);
        isUpdate = false;
        return stone;
    }

    private void RemoveCollectResource(Entity entity)
    {
        if (!entity.TryGetComponent<NaturalResourceComponent>(out var stone))
        {
            return;
        }

        // A removed stone must vanish from each sensor here, without relying on a trigger exit.
        // Otherwise a figure could go on aiming at a stone that is no longer in play.
        foreach (var group in entityManager.Each<CollectorColliderGroup>())
        {
            var sensor = group.data1;
            if (sensor.nearResource == stone)
            {
                sensor.nearResource = null;
            }

            if (sensor.HitResourceList.Remove(stone))
            {
                gameEvent.onRemoveAssignArrow?.Invoke();
            }
        }
    }

    private void MoveArrowTo(NaturalResourceComponent stone)
    {
        // Moving means removing and generating again, so the old arrow has to go first.
        gameEvent.onRemoveAssignArrow?.Invoke();
        gameEvent.onGenerateAssignArrow?.Invoke(stone.owner.transform);
    }

    /// <summary>
    /// The tag is compared first, so the entity is looked up only for shapes that are tagged as
    /// stones.
    /// </summary>
    private static NaturalResourceComponent? StoneOf(Shape collider) =>
        collider.SceneObject.Tag == TagDefinition.TAGNAME_NATURALRESOURCE
            ? collider.SceneObject.EntityPart<NaturalResourceComponent>()
            : null;

    /// <summary>
    /// Measured between the positions of the two entities, not between the edges of their shapes.
    /// </summary>
    private static float Distance(CollectorColliderComponent sensor, NaturalResourceComponent stone) =>
        Vector3.Distance(sensor.owner.transform.Position, stone.owner.transform.Position);
}
