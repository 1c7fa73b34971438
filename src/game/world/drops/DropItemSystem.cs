/// <summary>
/// The drops: brings them into play (here), flies them onto a stack and into a building, and counts how many are held,
/// handed over and still owed to their stones (in the files beside this one).
/// </summary>
public sealed partial class DropItemSystem(FloorSaveData saveData) : AGameSystem
{
    /// <summary>How far from its centre a random drop may appear, on each axis.</summary>
    public const float DROP_MAX_RANGE = 12;

    private const float ScatterRange = 0.5f;
    private const float SecondsBetweenLoadedDrops = 0.05f;

    /// <summary>What coal has been exchanged for, once the quota is met.</summary>
    private DropItemAttribute? coalReplacement;

    private Vector3 PlayerPosition => entityManager.Player()?.transform.Position ?? Vector3.Zero;

    public override void SetupEvents()
    {
        gameEvent.onCollectSpawnDropItem += GenerateDropItem;
        gameEvent.onDeliverySpawnDropItem += (kind, position) => GenerateDropItem(kind, position)?.owner;
        gameEvent.onCollectDropItem += CollectDropItem;
        gameEvent.onPutItemEffect += PutStorageSpaceEffect;
        gameEvent.onReleaseItemEffect += ReleaseItemEffect;
        gameEvent.onLoadDropItem += LoadDropItem;
        gameEvent.onPutItemEffect += (drop, _, _) => UpdateSellDropItemCount(drop);
        gameEvent.onReleaseItemEffect += (drop, _, _, _) => UpdateSellDropItemCount(drop);
        gameEvent.onCheckCollectDropItem += CheckCollectDropItem;
        gameEvent.onRemoveDropItemList += RemoveRemainList;
        gameEvent.onSpawnRandomDropItem += RandomDrop;
        gameEvent.onEnforceGenerateDropItem += EnforceDropItem;
        gameEvent.onExchangeDropItems += ExchangeDropItems;
        gameEvent.onEnforceSpawnDropItem += EnforceSpawnDropItem;
    }

    private void GenerateDropItem(NaturalResourceComponent stone, SceneObject? hitter) =>
        BounceOut(Source.Of(stone), hitter);

    private void EnforceDropItem(NaturalResourceComponent stone) => GenerateDropItem(stone, hitter: null);

    private void LoadDropItem(NaturalResourceComponent stone, int count)
    {
        if (count > 0)
        {
            StartTween(BounceOutOneByOne(Source.Of(stone), count));
        }
    }

    private IEnumerator BounceOutOneByOne(Source source, int count) =>
        WaitingRoutine.Of(BounceOutOneByOneSteps(source, count));

    private IEnumerator BounceOutOneByOneSteps(Source source, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (source.Kind.dropItemType == DropItemType.Coal && coalReplacement is not null)
            {
                source = source with { Kind = coalReplacement };
            }

            BounceOut(source, hitter: null);
            yield return TweenSystem.WaitTime(SecondsBetweenLoadedDrops);
        }
    }

    private void BounceOut(Source source, SceneObject? hitter)
    {
        if (GenerateDropItem(source.Kind, source.PopPoint) is not { } drop)
        {
            return;
        }

        drop.parentResourceID = source.Id;
        SetLyingFree(drop, true);
        drop.dropItemAnimator.PlayAnimationBounce(hitter?.Position ?? LandingPoint(source));
    }

    private Vector3 LandingPoint(Source source) => source.Position + (source.IsBroken
        ? CalculateSupportDatas.GetRandomizeVectorXZ() * ScatterRange
        : ((PlayerPosition - source.Position) * CalculateSupportDatas.xz).Normalized());

    /// <summary>Takes a drop from the pool and puts it at a position; none for a kind without a template.</summary>
    private DropItemComponent? GenerateDropItem(DropItemAttribute kind, Vector3 position)
    {
        if (kind.dropItemPrefab is null)
        {
            return null;
        }

        var drop = gameFunction.onSpawnEntityFromPool(kind.dropItemPrefab).Require<DropItemComponent>();
        drop.attribute = kind;
        drop.isEffect = true;
        drop.isCaptured = false;
        drop.parentResourceID = Vector2IntUtility.MinusOne;

        var piece = drop.owner.transform;
        piece.SetParent(null);
        piece.Position = position;
        piece.LocalScale = kind.baseScale;
        gameEvent.onSpawnedEntity?.Invoke(drop.owner);
        return drop;
    }

    private void EnforceSpawnDropItem(string id, int count)
    {
        if (Resources.dropItemAttributes.Find(kind => kind.id == id) is not { } kind)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            GenerateDropItem(kind, PlayerPosition)?.collider.Enabled = true;
        }
    }

    private void RandomDrop(SceneObject centre)
    {
        var kinds = Resources.dropItemAttributes;
        var kind = kinds[Rng.Range(0, kinds.Count)];
        GenerateDropItem(kind, centre.Position + CalculateSupportDatas.GetRandomizeVectorXZ() * DROP_MAX_RANGE);
    }

    private void ExchangeDropItems(DropItemAttribute newKind)
    {
        coalReplacement = newKind;
        foreach (var group in entityManager.Each<DropItemGroup>())
        {
            ExchangeDropItem(group.data1, newKind);
        }
    }

    /// <summary>Lays a drop of the new kind on the floor for a piece of coal, even a carried one.</summary>
    private void ExchangeDropItem(DropItemComponent coal, DropItemAttribute newKind)
    {
        if (coal.attribute.dropItemType != DropItemType.Coal || saveData.StoneAt(coal.parentResourceID) is null)
        {
            return;
        }

        if (GenerateDropItem(newKind, coal.owner.transform.Position with { Y = 0 }) is { } drop)
        {
            drop.parentResourceID = coal.parentResourceID;
            SetLyingFree(drop, true);
        }

        if (coal.isCaptured)
        {
            ChangeHeldCount(coal.attribute, -1);
        }

        Retire(coal);
    }

    private static void SetLyingFree(DropItemComponent drop, bool isFree)
    {
        drop.collider.Enabled = isFree;
        drop.isEffect = !isFree;
        drop.effect?.SetActive(isFree);
    }

    /// <summary>Detaches the drop first, since even a hidden child keeps a slot of the stack taken.</summary>
    private void Retire(DropItemComponent drop)
    {
        drop.owner.transform.SetParent(null);
        gameEvent.onRemovedEntity?.Invoke(drop.owner);
    }

    /// <summary>What drops need of their stone, which may be reused elsewhere before the last of them is out.</summary>
    private readonly record struct Source(
        DropItemAttribute Kind, Int2 Id, Vector3 Position, Vector3 PopPoint, bool IsBroken)
    {
        public static Source Of(NaturalResourceComponent stone) => new(
            stone.Kind, stone.id, stone.owner.transform.Position, stone.itemPopPoint.Position, stone.durability <= 0);
    }
}
