// What lies ahead of the player, which decides whether the button is live and where a charge goes.
public sealed partial class ExplosiveItemCollectorSystem
{
    /// <summary>The height of the range box.</summary>
    private const float HEIGHT = 3;

    public void OnUpdate(float deltaTime)
    {
        foreach (var collector in entityManager.Each<ExplosiveItemCollectorGroup>())
        {
            var rangeBox = collector.data1.collider.SceneObject;
            // Moved anew in each update, so the box follows the put point while sitting on the
            // floor tile that BlastArea.CentreAt picks, the same rule that positions a lit charge.
            rangeBox.Position = BlastArea.CentreAt(collector.data1.itemPutPoint.Position, gameEvent);
            // Cancels any turn inherited from the character, so the square stays in line with the
            // world axes.
            rangeBox.Rotation = Quaternion.Identity;
        }
    }

    private static void ChangeCurrentExplosiveItem(
        ExplosiveItemCollectorComponent collector, ExplosiveItemAttribute? kind)
    {
        collector.currentExplosiveItem = kind;
        // Raising the centre by half the height makes the box stand on its object's origin: with
        // HEIGHT 3 it reaches from 0 to 3.
        collector.collider.Centre = Vector3.Up * (HEIGHT / 2);
        if (kind is not null)
        {
            // Without a kind there is no radius to work from, so the box keeps its former size.
            collector.collider.Size = BlastArea.Size(kind, HEIGHT);
        }
    }

    private static void CheckHitResource(ExplosiveItemCollectorComponent collector, Shape other)
    {
        if (other.Tag is TagDefinition.TAGNAME_NATURALRESOURCE or TagDefinition.TAGNAME_WALL)
        {
            // A single entry is enough for PlaceCharge to drop the charge at the character's own
            // position instead of the put point.
            collector.hitPutPointObjectList.AddIfHasnt(other.SceneObject);
        }
    }

    private static void CheckExitResource(ExplosiveItemCollectorComponent collector, Shape other) =>
        collector.hitPutPointObjectList.Remove(other.SceneObject);

    private void SetUpTriggers(ExplosiveItemCollectorComponent collector)
    {
        // Passes the collector's own kind back in, so that the range box gets its centre and size
        // even when no saved stock selects a kind later.
        ChangeCurrentExplosiveItem(collector, collector.currentExplosiveItem);
        collector.triggerListener.owner = collector.owner;
        collector.triggerListener.onTriggerEnter += (_, other) => CheckInRangeResource(collector, other);
        collector.triggerListener.onTriggerExit += (_, other) => CheckOutRangeResource(collector, other.SceneObject);
        collector.frontTriggerListener.owner = collector.owner;
        collector.frontTriggerListener.onTriggerEnter += (_, other) => CheckHitResource(collector, other);
        collector.frontTriggerListener.onTriggerExit += (_, other) => CheckExitResource(collector, other);
    }

    private void CheckInRangeResource(ExplosiveItemCollectorComponent collector, Shape other)
    {
        // A stone already marked InExplosiveRange has been caught by a burning charge, so it does
        // not count as a reason to place another.
        if (gameStat.playable
            && BlastArea.StoneBehind(other) is { state: not NaturalResourceComponent.State.InExplosiveRange }
            && !collector.withinRangeObjectList.Contains(other.SceneObject))
        {
            collector.withinRangeObjectList.Add(other.SceneObject);
            EnableUIButton(collector.currentExplosiveItem);
        }
    }

    private void CheckOutRangeResource(ExplosiveItemCollectorComponent collector, SceneObject stone)
    {
        // Remove returns false for a stone that was never listed, so the button goes off only when
        // the last listed stone leaves. With two stones listed, the first exit leaves one and
        // raises nothing; the second leaves none and raises the event.
        if (collector.withinRangeObjectList.Remove(stone) && collector.withinRangeObjectList.Count == 0)
        {
            gameEvent.onDisableExplosiveButton?.Invoke();
        }
    }

    /// <summary>A stone that leaves play reports no exit from the triggers.</summary>
    private void OnRemovedEntity(Entity entity)
    {
        if (entity.GetComponent<NaturalResourceComponent>() is null)
        {
            return;
        }

        foreach (var collector in entityManager.Each<ExplosiveItemCollectorGroup>())
        {
            CheckOutRangeResource(collector.data1, entity.gameObject);
            collector.data1.hitPutPointObjectList.Remove(entity.gameObject);
        }
    }

    private void ChangePlayable(bool isPlayable)
    {
        if (!isPlayable)
        {
            gameEvent.onDisableExplosiveButton?.Invoke();
        }
        else if (PlayerCollector is { withinRangeObjectList.Count: > 0 } collector)
        {
            // Coming back into play does not rescan the surroundings; it relies on the stones
            // still listed from before.
            EnableUIButton(collector.currentExplosiveItem);
        }
    }

    private void EnableUIButton(ExplosiveItemAttribute? kind)
    {
        // A null kind, or one without a stock record, raises nothing. A record with count 0 does
        // raise the event, and ExplosiveUISystem then shows the button in its zero state.
        if (StockOf(kind) is { } stock)
        {
            gameEvent.onEnableExplosiveButton?.Invoke(stock.count);
        }
    }
}
