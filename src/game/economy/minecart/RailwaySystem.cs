/// <summary>Lays each track's curve, and keeps watch on the stones that block its rails.</summary>
public sealed class RailwaySystem : AGameSystem
{
    public override void SetupEvents()
    {
        gameEvent.getIsCanOpening = GetIsCanOpening;
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onRemovedEntity += CheckObstacle;
    }

    /// <summary>
    /// Each rail gets one trigger box, centred one unit above it. The boxes are added to the
    /// track's own object, so a single listener hears all of them.
    /// </summary>
    private static void GenerateCollider(RailwayComponent railway)
    {
        foreach (var rail in railway.railwayPoints)
        {
            railway.owner.gameObject.Add(new BoxShape { Centre = rail.LocalPosition + Vector3.Up, IsTrigger = true });
        }
    }

    /// <summary>
    /// The knots follow the order of railwayPoints, from start to goal, which is what makes time 0
    /// on the cart's follower the start. A track without a spline is skipped.
    /// </summary>
    private static void CreateWay(RailwayComponent railway) =>
        railway.splineContainer?.Knots = railway.railwayPoints.ConvertAll(rail => rail.LocalPosition);

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<RailwayComponent>() is not { } railway)
        {
            return;
        }

        // The rails must already be bound when the track spawns: boxes and curve are built once
        // from the list, and a rail added later would get neither.
        GenerateCollider(railway);
        SetUpCollider(railway);
        CreateWay(railway);
    }

    private void SetUpCollider(RailwayComponent railway)
    {
        railway.triggerListener.owner = railway.owner;
        railway.triggerListener.onTriggerEnter += (_, other) => HitObstacle(railway, other.SceneObject);
    }

    private void HitObstacle(RailwayComponent railway, SceneObject other)
    {
        // Only natural resources block a track. One stone can touch the boxes of two neighbouring
        // rails and enter twice; it is listed once, so that the single Remove in CheckObstacle is
        // enough to clear it.
        if (other.EntityPart<NaturalResourceComponent>() is null || railway.obstacleObjects.Contains(other))
        {
            return;
        }

        railway.obstacleObjects.Add(other);
        // Resetting the flag lets the next clearing raise the release event again.
        railway.isCanOpening = false;
        gameEvent.onMinecartOperation?.Invoke(railway);
    }

    private void CheckObstacle(Entity removed)
    {
        if (removed.GetComponent<NaturalResourceComponent>() is null)
        {
            return;
        }

        foreach (var railway in entityManager.Each<RailwayGroup>())
        {
            railway.data1.obstacleObjects.Remove(removed.gameObject);
            // Called for its side effect, not its answer: if the removed stone was the last one,
            // this releases the cart. Tracks the stone never lay on are checked too, and one
            // already found clear stays as it is.
            GetIsCanOpening(railway.data1);
        }
    }

    /// <summary>Whether the rails are clear; whoever is the first to find them so releases the cart.</summary>
    private bool GetIsCanOpening(RailwayComponent railway)
    {
        if (railway.obstacleObjects.Count > 0)
        {
            return false;
        }

        LiberateMinecart(railway);
        return true;
    }

    private void LiberateMinecart(RailwayComponent railway)
    {
        if (railway.isCanOpening)
        {
            return;
        }

        // Set before the event, so that a listener that asks about the same track again gets true
        // without starting a second release.
        railway.isCanOpening = true;
        gameEvent.onMinecartLiberation?.Invoke(railway);
    }
}
