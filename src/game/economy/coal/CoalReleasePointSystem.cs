/// <summary>Moves coal from the player's stack, or from a minecart, into the drill's tank.</summary>
public sealed class CoalReleasePointSystem : AGameSystem
{
    private bool isClearQuest;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onFloorCleared += CloseAllAreas;
        gameEvent.onNormaClear += CloseAllAreas;
        // Assigned rather than added: the caller needs one return value, so this handler replaces
        // any set before it.
        gameEvent.onSearchCoalReleasePoint = SearchReleasePoint;
        gameEvent.onPutMinecartDorpItems += PutCoalForMinecart;
        gameEvent.onTutorialLookAtDrill += _ => OpenAllAreas();
        gameEvent.onRemoveCoalReleaseArea += CloseArea;
    }

    public static int GetSumPrice(List<DropItemComponent> pieces) => pieces.Sum(piece => piece.attribute.price);

    private static bool IsCoal(DropItemComponent piece) => piece.attribute.dropItemType == DropItemType.Coal;

    private static FuelTankComponent TankOf(SceneObject drill) =>
        drill.EntityPart<FuelTankComponent>() ?? throw new InvalidOperationException($"\"{drill}\" has no fuel tank.");

    /// <summary>The last piece taken may overfill the tank, since only whole pieces go in.</summary>
    private static bool WouldFill(FuelTankComponent tank, List<DropItemComponent> taken) =>
        tank.fuelAmount + GetSumPrice(taken) >= tank.maxFuelAmount;

    /// <summary>
    /// Deactivates the collider's scene object, whereas OpenAllAreas only sets the collider's
    /// Enabled flag, so that call does not bring back an area closed here.
    /// </summary>
    private static void CloseArea(CoalReleasePointComponent point)
    {
        point.collider.SceneObject.SetActive(false);
        point.releaseAreaCanvas.SetActive(false);
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<CoalReleasePointComponent>() is not { } point)
        {
            return;
        }

        // Until the first coal quest is cleared, the collider starts disabled and no hand-in can
        // be triggered; the tutorial's look at the drill enables it through OpenAllAreas.
        isClearQuest = gameEvent.onIsClearQuest(Resources.deliverCoalFirstQuest);
        if (!isClearQuest)
        {
            point.collider.Enabled = false;
        }

        point.listener.owner = entity;
        point.listener.onTriggerEnter += (_, other) => StartHandIn(point, other);
        point.position = entity.transform.Position;
    }

    private void OpenAllAreas() =>
        entityManager.Foreach<CoalReleasePointGroup>(point => point.data1.collider.Enabled = true);

    private void CloseAllAreas() => entityManager.Foreach<CoalReleasePointGroup>(point => CloseArea(point.data1));

    /// <summary>
    /// Returns null for rare ore and when the group is empty; any other kind gets the last area
    /// that the loop visits, not the nearest.
    /// </summary>
    private CoalReleasePointComponent? SearchReleasePoint(DropItemAttribute kind)
    {
        CoalReleasePointComponent? last = null;
        if (kind.dropItemType != DropItemType.RareOre)
        {
            entityManager.Foreach<CoalReleasePointGroup>(point => last = point.data1);
        }

        return last;
    }

    private void StartHandIn(CoalReleasePointComponent point, Shape other)
    {
        // Needs a non-empty stack and no hand-in under way. The flag is raised before the routine
        // starts, so entering the area again during a hand-in cannot take the same pieces twice.
        if (other.PlayerPart<NaturalResourceCollectorComponent>() is not { dropItems.Count: > 0, isRelease: false } collector)
        {
            return;
        }

        collector.isRelease = true;
        StartTween(HandIn(collector, point.targetObject));
    }

    private IEnumerator HandIn(NaturalResourceCollectorComponent collector, SceneObject drill) =>
        WaitingRoutine.Of(HandInSteps(collector, drill));

    private IEnumerator HandInSteps(NaturalResourceCollectorComponent collector, SceneObject drill)
    {
        var tank = TankOf(drill);
        // A copy, because the loop pauses between pieces and the live list may change meanwhile;
        // the indexes stay valid.
        var carried = collector.dropItems.ToArray();
        var pace = new HandOutPace(carried.Count(IsCoal));
        List<DropItemComponent> taken = [];

        // Works from the end of the stack and stops once the tank's fuel plus the prices taken
        // reaches the maximum. With 90 of 100 and pieces worth 6, the sums 90 and 96 let two
        // pieces go, and 102 stops the loop.
        for (var i = carried.Length - 1; i >= 0 && !WouldFill(tank, taken); i--)
        {
            if (!IsCoal(carried[i]))
            {
                continue;
            }

            FlyInto(drill, carried[i]);
            gameEvent.onDropItemAdjustmentPosition?.Invoke(collector, carried[i], i);
            gameEvent.onVibrate?.Invoke(HapticsType.Light);
            taken.Add(carried[i]);
            yield return pace.AfterPiece();
            gameEvent.onPlaySE(Resources.putStoneSoundClip);
            // Taken pieces stay in dropItems until the loop ends, so they are subtracted here to
            // give the count still carried.
            gameEvent.onChangeStoneListCount?.Invoke(collector.dropItems.Count - taken.Count, collector.currentItemCapacity);
        }

        // Nothing is yielded between this and the removal below, so the taken pieces are off the
        // stack before a later frame can start another hand-in.
        collector.isRelease = false;
        if (taken.Count == 0)
        {
            yield break;
        }

        Charge(tank, taken);
        collector.dropItems.RemoveAll(taken.Contains);
    }

    private void PutCoalForMinecart(MinecartComponent cart)
    {
        if (cart.coalDropItemList.Count == 0)
        {
            return;
        }

        var nearest = entityManager.GetClosestEntityToPoint<CoalReleasePointGroup>(cart.owner.transform.Position);
        if (nearest is not null)
        {
            StartTween(Unload(cart, nearest.Require<CoalReleasePointComponent>().targetObject));
        }
    }

    private IEnumerator Unload(MinecartComponent cart, SceneObject drill) =>
        WaitingRoutine.Of(UnloadSteps(cart, drill));

    private IEnumerator UnloadSteps(MinecartComponent cart, SceneObject drill)
    {
        var tank = TankOf(drill);
        var coal = cart.coalDropItemList.FindAll(IsCoal);
        var pace = new HandOutPace(coal.Count);
        List<DropItemComponent> taken = [];

        for (var i = coal.Count - 1; i >= 0 && !WouldFill(tank, taken); i--)
        {
            FlyInto(drill, coal[i]);
            yield return pace.AfterPiece();
            taken.Add(coal[i]);
        }

        // With a full tank or no coal the cart keeps its load; once one piece is taken, the whole
        // load leaves the cart, including what the tank had no room for.
        if (taken.Count == 0)
        {
            yield break;
        }

        Charge(tank, taken);

        // The taken pieces are retired by their flights.
        gameEvent.Consume([.. cart.coalDropItemList.Except(taken)]);
        cart.coalDropItemList.Clear();
    }

    private void FlyInto(SceneObject drill, DropItemComponent piece)
    {
        piece.owner.transform.SetParent(drill);
        gameEvent.onReleaseItemEffect?.Invoke(piece, piece.owner.gameObject, drill, false);
    }

    /// <summary>
    /// Fuel is the sum of the pieces' prices, the same measure that WouldFill uses, and goes in as
    /// one charge after the loop.
    /// </summary>
    private void Charge(FuelTankComponent tank, List<DropItemComponent> pieces)
    {
        gameEvent.onChargeCoal?.Invoke(tank, GetSumPrice(pieces));
        gameEvent.onRemoveDropItemList?.Invoke(pieces);
    }
}
