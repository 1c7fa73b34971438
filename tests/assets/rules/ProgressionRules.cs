/*
 * Guards what a player earns and buys over time: upgrade levels, field items, explosives, the
 * ability ladder, chest contents and presents. Check runs one method per subject over the shared
 * lists in Resources, and Cells adds the templates that are placed on floors. Much of this is
 * agreement between two lists, such as drops and purchases or ladder steps and ability attributes,
 * so an entry usually has to be changed in both. A missing ability ladder throws and ends the run,
 * whereas other breaches go to Expect.
 */
namespace Quillo.Tests;

/// <summary>The traps of upgrades, field items, TNT, abilities, chests and presents.</summary>
public sealed class ProgressionRules : ContentRules
{
    /// <summary>
    /// Built anew at each use. The first cell met stands for all the cells with the same prefab,
    /// and cells without a prefab share one entry, so callers must allow for null.
    /// </summary>
    private static List<FloorGrid.Cell> Cells => [.. Floors.SelectMany(floor => floor.FloorGrid?.mainGrid ?? []).DistinctBy(cell => cell.prefab)];

    public override void Check()
    {
        Resources.implementedUpgradeTypes.ForEach(CheckUpgrade);
        // Counts the player's starting value once and the miner's three times: 50 and 50 give
        // exactly 200, which passes.
        Expect(Upgrades.PlayerPickaxe.initValue + 3 * Upgrades.MinerPickaxe.initValue >= 200,
            "pickaxes", "the coin ad would pay nothing");
        CheckFieldItems();
        CheckExplosives();
        CheckAbilities(Resources.abilityDefinition ?? throw new InvalidOperationException("There is no ladder."));
        CheckChests();
        Resources.operatorPresents.ForEach(CheckPresent);
    }

    private static T? PartOf<T>(Template? template) where T : class =>
        template?.Prototype.Get<EntityComponent>()?.components.OfType<T>().FirstOrDefault();

    private void CheckUpgrade(UpgradeType type)
    {
        // A status at some level describes the step to the next one, so the loop ends at maxLevel
        // - 1 and the messages name level + 1.
        for (var level = 0; level < type.maxLevel; level++)
        {
            // Whole-number division moves to the next floor after countPerFloor levels: with 5 per
            // floor, levels 0 to 4 give index 0 and level 5 gives 1.
            var status = new UpgradeStatus(type, level, floorIndex: level / type.countPerFloor);
            // The upper bound, 536,870,911, leaves room below the integer limit and catches prices
            // that grow out of hand.
            Expect(status.nextUpgradeCoinPrice is > 0 and < int.MaxValue / 4,
                $"upgrade {type.id}", $"level {level + 1} costs {status.nextUpgradeCoinPrice}");
            Expect(status.nextUpgradeValue > status.currentUpgradeValue,
                $"upgrade {type.id}", $"level {level + 1} gives nothing");
        }
    }

    private void CheckFieldItems()
    {
        var gifts = Floors.SelectMany(floor => floor.GiftThreshold.Gifts).Select(gift => gift.FieldItem).Distinct().ToList();
        // Union drops duplicates, so an item that is both a random drop and a gift is checked
        // once.
        var items = Resources.fieldItemRandomDrop.Union(gifts).ToList();
        ExpectUnique(items.Select(item => item.id), "field items", "the id");
        foreach (var item in items)
        {
            var owner = $"field item {item.id}";
            // The item and its display template must point at each other, so a copied template
            // that still names its old item fails.
            Expect(PartOf<FieldItemComponent>(item.displayModel)?.fieldItem == item, owner, "its template is another's");
            // Being a gift decides which rule applies, even if the item is a random drop as well:
            // gifts may not be the coin item, and the rest must cost tokens.
            Expect(gifts.Contains(item) ? item is not FieldItem_Coin : item.tokenCost > 0,
                owner, "is a stale coin gift, or a drop that is always free");
        }

        // The sequence is compared, so the looks must stand in the same order as the groups.
        Expect(CoinBag.Item.mapCurrencies.Select(look => look.FloorGroup).SequenceEqual(Groups),
            "coin bag", "needs one look for each island");
        foreach (var sold in new AFieldItem[] { Resources.purchaseGoldPickaxe, Resources.purchasedVehicle })
        {
            // The item must be among the random drops, and looking up its own id among the
            // purchases must lead back to the same item.
            Expect(Resources.fieldItemRandomDrop.Contains(sold) && Resources.purchaseItemList.GetElementKey(sold.id)?.value == sold,
                $"field item {sold.id}", "would never expire or reload");
        }
    }

    private void CheckExplosives()
    {
        // Explosives come from two sources: the normal and early kinds of barrels placed on
        // floors, and the tuning list. Union merges them, so a kind found in both does not clash
        // with itself.
        var kinds = Cells.Select(cell => PartOf<ExplosiveBarrelComponent>(cell.prefab)).OfType<ExplosiveBarrelComponent>()
            .SelectMany(barrel => new[] { barrel.normalBarrelAttribute, barrel.earlyBarrelAttribute })
            .Union(Resources.explosiveItemAttributeList).ToList();
        ExpectUnique(kinds.Select(kind => kind.id), "explosives", "the id");
        foreach (var kind in kinds)
        {
            Expect(kind.interval >= 0.5f, $"explosive {kind.id}", "goes off before its range has faded in");
            Expect(PartOf<LifeTimeComponent>(kind.explosionEffect) is not null, $"explosive {kind.id}", "its blast never ends");
        }
    }

    private void CheckAbilities(AbilityDefinition ladder)
    {
        var limits = ladder.unlockFloorList;
        // Three islands need four limits, for example 2, 5, 8, 10 on a ladder of ten steps. Equal
        // neighbours pass, and the count is tested first so that the last element exists.
        Expect(limits.Count == Groups.Count + 1 && limits.SequenceEqual(limits.Order()) && limits[^1] == ladder.Steps.Count(),
            "ability ladder", "needs a rising limit for each island and one more, ending at its top");
        // The ladder may offer an ability on several steps, so its ids are made distinct. The
        // listed ids are not, so an ability listed twice fails.
        Expect(ladder.allAbilityAttributes.Select(ability => ability.abilityID).Order()
                .SequenceEqual(ladder.Steps.Select(step => step.abilityID).Distinct().Order()),
            "ability ladder", "must list each of its abilities exactly once");
        CheckLadderView(ladder);
    }

    private void CheckLadderView(AbilityDefinition ladder)
    {
        const string Owner = "ability view";
        // Inactive objects are searched too. No view gives null and is reported below, while a
        // second one makes SingleOrDefault throw.
        var view = Scene.FindAllInChildren<EntityComponent>(includeInactive: true)
            .SelectMany(entity => entity.components).OfType<AbilityUIComponent>().SingleOrDefault();
        if (!Expect(view is not null, Owner, "there must be exactly one"))
        {
            return;
        }

        Expect(view!.potionDefinition == ladder.requirePotion.currency && view.potionDefinition.id == "Potion",
            Owner, "its button would wait for another currency than the ladder's");
        var panel = view.canvas.abilityPanel;
        (string Name, AbilityItemPanel Row)[] rows =
        [
            ("locked", panel.itemPanelPrefabLocked.Prototype), ("bought", panel.itemPanelUnlockedPrefab.Prototype),
            ("next", panel.itemPanelBigPrefab.Prototype),
        ];
        foreach (var (name, row) in rows)
        {
            // The circles must match the enum in number and in order, so a new rarity needs a
            // circle in all three row templates.
            Expect(row.rarityCircles.Select(circle => circle.rarity).SequenceEqual(Enum.GetValues<AbilityPanel.AbilityRarity>()),
                $"ability row {name}", "needs a look for each rarity, Common first");
        }
    }

    private void CheckChests()
    {
        // A player without a collection holder gives an empty list, and then a chest with contents
        // fails below.
        var known = PartOf<CollectionHolderComponent>(Player.Template)?.collectionDatabase.items ?? [];
        ExpectUnique(known.Select(item => item.id), "collection", "the id");
        foreach (var cell in Cells)
        {
            if (PartOf<TreasureChestComponent>(cell.prefab)?.collectionDatabase.items is { } contents)
            {
                Expect(cell.id == "chest", $"cell {cell.id}", "the floor map would not count this chest");
                // An empty chest would pass TrueForAll, so the count is tested as well. Each item
                // must also be in the player's own collection.
                Expect(contents.Count > 0 && contents.TrueForAll(known.Contains), $"cell {cell.id}", "holds nothing that lasts");
            }
        }
    }

    private void CheckPresent(OperatorPresent present)
    {
        var owner = $"present {present.ID}";
        Expect(present.RewardItems.Chosen().All(reward => reward.getAmount >= 1), owner, "gives none of something");
        // Other kinds of present pass at once; only a stage-clear potion is asked whether it
        // targets the running version.
        Expect(present is not OperatorPresent_StageClearPotion || !present.IsTargetVersion(Application.Current.Version),
            owner, "would arrive after every new player's first floor");
    }
}
