/// <summary>Keeps the player's stock of TNT and places it.</summary>
public sealed partial class ExplosiveItemCollectorSystem(ExplosivesSaveData saveData, TutorialSaveData tutorialSaveData)
    : AGameSystem, IUpdateSystem
{
    /// <summary>Seconds from placing the last piece until the TNT sale is offered.</summary>
    private const float SaleDelay = 10;

    /// <summary>
    /// Looked up on each access and null while there is no player entity, so callers have to test
    /// it.
    /// </summary>
    private ExplosiveItemCollectorComponent? PlayerCollector => entityManager.Player<ExplosiveItemCollectorComponent>();

    public override void SetupEvents()
    {
        gameEvent.onPutUpExplosiveItem += PutUpExplosiveItem;
        gameEvent.onAddExplosiveItemCount += AddItemCount;
        gameEvent.onChangeCurrentExplosiveItem += ChangeCurrentExplosiveItem;
        // Assigned rather than added, because callers need the one return value; the buy panel
        // reads its count through this.
        gameEvent.getExplosiveCount = CountOf;
        gameEvent.onShowExplosiveUIFromTNTBox += ShowUI;
        gameEvent.onChangePlayable += ChangePlayable;
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onRemovedEntity += OnRemovedEntity;
    }

    /// <summary>
    /// Null means that the kind is null or has no record yet. A used-up kind keeps its record with
    /// count 0, so callers must test the count as well.
    /// </summary>
    private ExplosiveItemSaveData? StockOf(ExplosiveItemAttribute? kind) =>
        kind is null ? null : saveData.items.Find(stock => stock.id == kind.id);

    private int CountOf(ExplosiveItemAttribute? kind) => StockOf(kind)?.count ?? 0;

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<ExplosiveItemCollectorComponent>() is not { } collector)
        {
            return;
        }

        SetUpTriggers(collector);
        // The first saved record decides the kind that is selected at spawn; with no records the
        // collector keeps the kind it came with.
        if (saveData.items is [var first, ..])
        {
            SelectSavedKind(collector, first);
            gameEvent.onDisableExplosiveButton?.Invoke();
        }
    }

    private void SelectSavedKind(ExplosiveItemCollectorComponent collector, ExplosiveItemSaveData stock)
    {
        // A saved id that matches no known kind leaves the collector and the UI as they are.
        if (!Resources.explosiveItemAttributeList.TryFind(known => known.id == stock.id, out var kind))
        {
            return;
        }

        ChangeCurrentExplosiveItem(collector, kind);
        gameEvent.onUpdateExplosiveUI?.Invoke(stock.count);
        // Until the player has received TNT for the first time, only the count is updated and the
        // UI is not asked to show itself.
        if (tutorialSaveData.hasGotExplosiveOnce)
        {
            gameEvent.onShowExplosiveUI?.Invoke(stock.count);
        }
    }

    private void AddItemCount(ExplosiveItemAttribute kind, int count)
    {
        if (StockOf(kind) is not { } stock)
        {
            stock = new ExplosiveItemSaveData(kind.id);
            // The record joins the save data before the count is raised, so StockOf finds it in
            // the event handlers below.
            saveData.items.Add(stock);
        }

        stock.count += count;
        tutorialSaveData.hasGotExplosiveOnce = true;
        tutorialSaveData.isDirty = true;
        gameEvent.onShowExplosiveUI?.Invoke(stock.count);
        gameEvent.onUpdateExplosiveUI?.Invoke(stock.count);
        if (PlayerCollector is { } collector)
        {
            // The kind just received becomes the current one, which also resizes the range box to
            // its radius.
            ChangeCurrentExplosiveItem(collector, kind);
        }
    }

    private void PutUpExplosiveItem(ExplosiveItemCollectorComponent collector)
    {
        if (!gameStat.playable || StockOf(collector.currentExplosiveItem) is not { count: > 0 } stock)
        {
            return;
        }

        PlaceCharge(collector);
        SubItemCount(stock, 1);
        // The listed stones now belong to the placed charge. With the list empty, their later
        // exits raise no further disable event, and a newly entering stone can turn the button on
        // again.
        collector.withinRangeObjectList.Clear();
        gameEvent.onDisableExplosiveButton?.Invoke();

        // Reads the flag before it is set below, so the very first placement never leads to the
        // offer. Going from 1 to 0 on the first placement starts nothing; doing so on a later one
        // starts the delay of 10 seconds.
        if (tutorialSaveData.hasPlacedExplosiveOnce && stock.count <= 0)
        {
            StartTween(TweenSystem.Delay(
                SaleDelay, () => gameEvent.onStartPriceOff?.Invoke(Resources.explosivePriceOff)));
        }

        tutorialSaveData.hasPlacedExplosiveOnce = true;
        tutorialSaveData.isDirty = true;
    }

    private void PlaceCharge(ExplosiveItemCollectorComponent collector)
    {
        var charge = gameFunction.onSpawnEntityFromPool(Resources.explosiveItemPrefab);
        var isBlockedAhead = collector.hitPutPointObjectList.Count > 0;
        // With a stone or wall ahead, the charge goes down where the character stands, so that it
        // does not end up inside the obstacle.
        var spot = isBlockedAhead ? collector.owner.transform : collector.itemPutPoint;
        // ExplosiveItemSystem.SetUp handles this: it reads the current kind from the collector and
        // lights the charge at the spot.
        gameEvent.onGenerateExplosiveItem?.Invoke(charge.Require<ExplosiveItemComponent>(), collector, spot.Position);
        gameEvent.onVibrate?.Invoke(HapticsType.Tiny);
        gameEvent.onPlaySE(Resources.explosiveSettingSoundClip, charge.gameObject);
    }

    private void SubItemCount(ExplosiveItemSaveData stock, int count)
    {
        // The floor at zero keeps the saved count from turning negative if more is taken than is
        // there.
        stock.count = Math.Max(0, stock.count - count);
        gameEvent.onUpdateExplosiveUI?.Invoke(stock.count);
    }

    private void ShowUI()
    {
        // Without a player or a current kind, CountOf gets null and the UI is shown with 0.
        var count = CountOf(PlayerCollector?.currentExplosiveItem);
        gameEvent.onShowExplosiveUI?.Invoke(count);
        gameEvent.onShowExplosiveAddPanel?.Invoke(count);
    }
}
