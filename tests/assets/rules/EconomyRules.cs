/*
 * Holds the shared tuning and each floor's layout to the rules that money, miners and repairs
 * depend on. Check first goes through the tuning and the templates, which need no floor, then
 * hands each floor that has a grid to CheckCamp. The checks find their components through Part, or
 * through CellsWith for the cells of a grid, and pass a condition, an owner and a message to
 * Expect. Some absent parts fail a rule while others only skip it, so look at the else branch, or
 * its absence, before changing a template.
 */
namespace Quillo.Tests;

/// <summary>What currencies, miners, the lift, the tent and repairs need of the tuning and of each floor.</summary>
public sealed class EconomyRules : ContentRules
{
    /// <summary>How far from the start, in cells, the first spawning pass reaches for certain.</summary>
    private const int FirstPassReach = 12;

    /// <summary>A broken cart or bridge stands in the way of ore or coal, so no repair may take longer than this.</summary>
    private const float MostRepairSeconds = 10 * 60;

    public override void Check()
    {
        CheckCurrencies();
        CheckMiner();
        CheckRepairs();
        CheckBuildings();
        CheckCarts();
        foreach (var floor in Floors)
        {
            // A floor without a grid is passed over here; FloorRules fails it when it counts the
            // starts.
            if (floor.FloorGrid is { } grid)
            {
                CheckCamp(grid, $"floor {floor.ID}");
            }
        }
    }

    /// <summary>
    /// Takes the first component of the template's entity that is a T or derives from it, so asking
    /// for ARepairSite finds a cart as well as a bridge. A null template, a root without an
    /// EntityComponent and an entity without such a part all give null.
    /// </summary>
    private static T? Part<T>(Template? template) where T : class =>
        template?.Prototype.Get<EntityComponent>()?.components.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Cells without a prefab drop out, because Part gives null for them.
    /// </summary>
    private static List<FloorGrid.Cell> CellsWith<T>(List<FloorGrid.Cell> layer) where T : class =>
        layer.FindAll(cell => Part<T>(cell.prefab) is not null);

    private void CheckCurrencies()
    {
        const string Owner = "currencies";
        var ids = Resources.currencyDefinitions.ConvertAll(currency => currency.ID);
        ExpectUnique(ids, Owner, "the id");
        Expect(ids.Contains("Token") && ids.Contains("Potion"), Owner, "the token and the potion must be listed");
        // The rule depends on the order of Groups, and the list must not be empty, or the index
        // throws.
        Expect(Groups[0].CoinCurrency.ID == "Coin", Owner, "the first island's coin must be \"Coin\"");
        foreach (var group in Groups)
        {
            Expect(group.CoinCurrency.Prefab is not null, $"group {group.ID}", "its coin has no model");
        }

        // The comparison is strict, so an interval of exactly one frame fails too.
        Expect(Resources.itemPutSeparateTime > Runtime.FrameTime, "tuning", "a tall stack's hand-in would outlast its first flight");
    }

    private void CheckMiner()
    {
        const string Owner = "miner";
        var root = Resources.minionPrefab.Prototype.SceneObject;
        // The checks below read the miner's own parts, so a template without the component is
        // reported once and the method ends.
        if (Part<PicManComponent>(Resources.minionPrefab) is not { } miner)
        {
            Expect(false, Owner, "the template is no miner");
            return;
        }

        Expect(
            root.Tag == TagDefinition.TAGNAME_PICMAN && miner.collider.SceneObject == root && miner.listener.SceneObject == root,
            Owner, "its tag, trigger and listener must share the root");
        Expect(Part<CollectorColliderComponent>(Resources.minionPrefab) is null, Owner, "it must have no stone sensor");
        // The null-conditional call makes a missing HumanComponent fail as well, since null is not
        // equal to 1.
        Expect(Part<HumanComponent>(Resources.minionPrefab)?.animator.GetFloat("MiningSpeed") == 1, Owner, "it would not swing");
        // The slower of the two speeds counts: with 5 and 4 against a player at 4.5, the 4 fails
        // the rule.
        Expect(Math.Min(Resources.minerBaseSpeed, Resources.minerApproachSpeed) >= Player.Speed, Owner, "it cannot keep up");
        // The stopping distance has to exceed the width of the miner's own trigger; an equal value
        // fails.
        Expect(Resources.picManFollowingStopDistance > miner.collider.Bounds.Size.X, Owner, "the chain would stop and go");
        // Both numbers must be exactly equal, so change them together.
        Expect(
            Resources.picManOutCameraViewSpeed == miner.navMeshAgent.Acceleration,
            Owner, "a reset out of view would change its acceleration for good");
    }

    private void CheckRepairs()
    {
        const string Owner = "repairs";
        var keys = Resources.repairTimeTable.elementList.ConvertAll(element => element.key);
        // The list pattern also fails on an empty table, which has no first key.
        Expect(keys is [0 or 1, ..], Owner, "the table must begin at 0 or 1");
        // Removing duplicates before sorting makes the order strict: 1, 3, 3 becomes 1, 3, which
        // differs in length and fails, just as 3, 1 fails by order.
        Expect(keys.SequenceEqual(keys.Distinct().Order()), Owner, "the table must ascend");
        foreach (var (repairs, seconds) in Resources.repairTimeTable.elementList.Select(element => (element.key, element.value)))
        {
            // The limit is in seconds and the message in minutes, so an entry of 900 breaks the
            // limit of 600 and is reported as 15.
            Expect(seconds <= MostRepairSeconds, Owner, $"from {repairs} repairs on, one would bar the way for {seconds / 60:0.#} minutes");
        }

        // The broken cart and the bridge share the base type ARepairSite, so one lookup serves
        // both, and their notification identifiers must differ from each other.
        var notices = new[] { Part<ARepairSite>(Minecarts.Broken), Part<ARepairSite>(Bridges.Settings.northPrefab) };
        ExpectUnique(notices.Select(site => site?.freeNotification.identifier ?? ""), Owner, "the notification");
    }

    /// <summary>The cells whose set-up finds its parts by where they sit in the template.</summary>
    private void CheckBuildings()
    {
        // A drill without this component skips the rule, whereas the lift and the tent below fail
        // when their parts are missing.
        if (Part<CoalReleasePointComponent>(Drill.Template) is { } drill)
        {
            // The target has to be the root, and the collider has to sit on some other object, so
            // that the area can be closed on its own.
            Expect(drill.targetObject == Drill.Template.Prototype.SceneObject && drill.collider.SceneObject != drill.targetObject,
                "drill", "closing its area would switch off the drill itself");
        }

        var lift = Lift.Template.Prototype.SceneObject;
        // Part searches a single entity's component list, so finding both here means that they
        // belong to the same root entity.
        if (Part<ResourceStorageSpaceComponent>(Lift.Template) is { } storage && Part<MoneyExchangerComponent>(Lift.Template) is { } exchanger)
        {
            Expect(storage.targetObject == lift && lift.LocalScale == Vector3.One, "lift", "its ore would not reach the exchanger");
            // A side below 1 on any axis leaves no whole place for an item.
            Expect(storage.storageSpaceSize is { X: >= 1, Y: >= 1, Z: >= 1 } && exchanger.storageSize is { X: >= 1, Y: >= 1, Z: >= 1 },
                "lift", "a pile without room");
            // Only the clip named "Rest" may loop. The names are compared exactly, so renaming
            // that clip puts it under the rule.
            Expect(exchanger.animator.Clips.Where(clip => clip.Name != "Rest").All(clip => !clip.Loops),
                "lift", "a trip that loops never ends the sale");
        }
        else
        {
            Expect(false, "lift", "storage and exchanger must share the root");
        }

        // The spawner is only tested for presence; the rules inside read the pay area alone.
        if (Part<MinionIncreaseAreaComponent>(Tent.Template) is { } area && Part<MinionSpawnerComponent>(Tent.Template) is not null)
        {
            Expect(area.coinPutInterval > 0, "tent", "it would never pay");
            // The type must be listed as implemented and must also calculate a miner count; either
            // one alone is not enough.
            Expect(Resources.implementedUpgradeTypes.Contains(area.minionCountUpgradeType)
                && area.minionCountUpgradeType.calculation is UpgradeCalculation_MinerCount, "tent", "its upgrade is no miner count");
        }
        else
        {
            Expect(false, "tent", "spawner and pay area must share the root");
        }

        if (Part<RewardMinerComponent>(Miners.Stranded) is { } stranded)
        {
            Expect(!stranded.canvas.SceneObject.IsActive, "stranded miner", "its sign would show before the player comes");
        }

        var miner = Resources.minionPrefab;
        // The property pattern fails on a missing collector as well as on a collector with an
        // empty bender or hitDebrisPlayer.
        Expect(Part<MoveComponent>(miner) is not null && Part<BuggageHolderComponent>(miner) is not null
            && Part<NaturalResourceCollectorComponent>(miner) is { bender: not null, hitDebrisPlayer: not null },
            "miner", "it lacks a part that its set-up needs");
    }

    private void CheckCarts()
    {
        if (Part<RailwayComponent>(Tracks.Railway) is { } railway)
        {
            Expect(railway.triggerListener.SceneObject == Tracks.Railway.Prototype.SceneObject, "railway", "its listener must be on the root");
        }

        foreach (var template in new[] { Minecarts.Broken, Minecarts.Whole })
        {
            if (Part<MinecartComponent>(template) is not { } cart)
            {
                // A template without the cart component is left out without a failure.
                continue;
            }

            var owner = $"cart {template.Prototype.SceneObject.Name}";
            Expect(cart.splineAnimate.Duration == 3, owner, "set-up parks it at three seconds, so the run must last as long");
            // TrueForAll is true for an empty list, so the count is tested first to demand at
            // least one seat.
            Expect(cart.playerPoint.Count > 0 && cart.playerPoint.TrueForAll(seat => seat.LocalPosition.Length() < 1),
                owner, "a seat must lie near its middle");
            // Only the ground plane is held to a minimum here; Y is left open.
            Expect(cart.storageSize is { X: >= 1, Z: >= 1 }, owner, "its load has no room");
            CheckTriggers(cart, template, owner);
        }

        if (Bridges.Settings.northPrefab is { } bridgeTemplate && Part<BridgeComponent>(bridgeTemplate) is { } bridge)
        {
            CheckTriggers(bridge, bridgeTemplate, "bridge");
        }

        // Serves carts and the bridge through their shared base. The var patterns match whatever
        // they are given, null included, and only name the two objects; the inequalities do the
        // testing.
        void CheckTriggers(ARepairSite site, Template template, string owner)
        {
            var root = template.Prototype;
            Expect(site.triggerListener.SceneObject is var near && site.triggerListenerFar.SceneObject is var far
                && near != far && near != root && far != root, owner, "its near and far triggers must be children of their own");
        }
    }

    private void CheckCamp(FloorGrid grid, string owner)
    {
        // Distances are measured from the start, so a grid without a cell of the start's id is
        // skipped.
        if (grid.mainGrid.Find(cell => cell.id == grid.settings.playerID.id)?.pos is not { } start)
        {
            return;
        }

        // Walls come from the ground layer and stones from the main layer. Other things standing
        // on the main layer do not count as blocking here.
        var taken = grid.groundGrid.Where(cell => cell.id == FloorGrid.WallId)
            .Concat(CellsWith<NaturalResourceComponent>(grid.mainGrid)).Select(cell => cell.pos).ToHashSet();

        CheckBuilding<MoneyExchangerComponent>("lift");
        CheckBuilding<MinionSpawnerComponent>("tent");
        // The cells below the start matter only on floors where a miner can be won.
        if (CellsWith<RewardMinerComponent>(grid.mainGrid).Count > 0)
        {
            Expect(IsFreeBelow(start), owner, "a won miner would come back on a blocked cell below the start");
        }

        void CheckBuilding<T>(string name) where T : class
        {
            var cells = CellsWith<T>(grid.mainGrid);
            // Expect returns the condition, so the position is read only when there is exactly one
            // such cell.
            if (!Expect(cells.Count == 1, owner, $"it needs exactly one {name}"))
            {
                return;
            }

            var at = cells[0].pos;
            Expect(IsFreeBelow(at), owner, $"the pad of the {name} at {at} is blocked");
            // Each axis is measured by itself: from a start at (20, 20), a building at (32, 8)
            // passes and one at (33, 20) fails.
            Expect(
                Math.Abs(at.X - start.X) <= FirstPassReach && Math.Abs(at.Y - start.Y) <= FirstPassReach,
                owner, $"the {name} at {at} is too far from the start to be there from the beginning");
        }

        // Below means a larger Y, and two cells must be clear: for (5, 7) these are (5, 8) and (5,
        // 9).
        bool IsFreeBelow(Int2 cell) => !taken.Contains(new(cell.X, cell.Y + 1)) && !taken.Contains(new(cell.X, cell.Y + 2));
    }
}
