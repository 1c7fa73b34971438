namespace Quillo.Tests;

/// <summary>
/// Every amount that the content can produce stays far below the range of 32 bits, on every floor and at every group
/// level that the bound covers: stone durability and drops, prices, coin values, rewards and what the quotas lead to.
/// </summary>
public sealed class AmountRules : ContentRules
{
    /// <summary>
    /// Prices, values and inflation are worked out in single precision, which holds whole numbers exactly only up to
    /// 2^24; an amount above that is rounded before it ever reaches the 32-bit counters.
    /// </summary>
    public const int Bound = 1 << 24;

    /// <summary>The group levels checked: a new island, and four level-ups of it.</summary>
    public const int HighestGroupLevel = 5;

    public override void Check()
    {
        foreach (var group in Groups)
        {
            foreach (var (index, floor) in group.Floors.Index())
            {
                CheckStones(group, index, floor);
            }

            CheckQuotas(group);
            CheckUpgrades(group);
        }

        CheckSales();
        CheckRewards();
        CheckTokenPrices();
    }

    private void ExpectSmall(long amount, string owner, string what) =>
        Expect(amount is >= 0 and < Bound, owner, $"{what} comes to {amount}, beyond 0 to {Bound}");

    private static T? Part<T>(Template? template) where T : class =>
        template?.Prototype.Get<EntityComponent>()?.components.OfType<T>().FirstOrDefault();

    /// <summary>A stone gets tougher with its floor's place in the group and the group's level, and gives more drops.</summary>
    private void CheckStones(FloorGroup group, int index, FloorDefinition floor)
    {
        var stones = (floor.FloorGrid?.mainGrid ?? []).Concat(floor.FloorGrid?.surfaceGrid ?? [])
            .Select(cell => Part<NaturalResourceComponent>(cell.prefab)).OfType<NaturalResourceComponent>()
            .Select(stone => stone.naturalResourceData).Distinct();
        foreach (var data in stones)
        {
            for (var level = 1; level <= HighestGroupLevel; level++)
            {
                var (owner, kind) = ($"floor {floor.ID} at group level {level}", data.dropItemAttribute.id);
                var durability = NaturalResourceSystem.GetInflatedDurability(
                    data.durability, index, group.Floors.Count, level, group.DurabilityInflation);
                ExpectSmall(durability, owner, $"the durability of a {kind} stone");
                Expect(durability > 0, owner, $"a {kind} stone would break untouched");
                var drops = NaturalResourceSystem.GetRemainDropCount(data, durability, durability);
                ExpectSmall(drops, owner, $"the drops of a {kind} stone");
                ExpectSmall((long)drops * data.dropItemAttribute.price, owner, $"the worth of a {kind} stone");
            }
        }
    }

    /// <summary>The quota, the gifts due at its shares, and the island's coal so far, which coal quests count.</summary>
    private void CheckQuotas(FloorGroup group)
    {
        long islandCoal = 0;
        foreach (var floor in group.Floors)
        {
            var owner = $"floor {floor.ID}";
            ExpectSmall(floor.CoalNorma, owner, "the quota");
            islandCoal += floor.CoalNorma;
            ExpectSmall(islandCoal, owner, "the coal that the island's floors take up to it");
            foreach (var gift in floor.GiftThreshold.Gifts)
            {
                ExpectSmall(gift.GetThresholdCount(floor.CoalNorma), owner, $"the coal at which {gift.FieldItem.id} is due");
            }

            foreach (var quest in Chains(floor))
            {
                ExpectSmall(quest.goalCount, owner, $"the goal of {quest.id}");
            }
        }
    }

    /// <summary>Every level that each floor of the group allows: its price, its value, and the coin bag it makes.</summary>
    private void CheckUpgrades(FloorGroup group)
    {
        for (var floorIndex = 0; floorIndex < group.Floors.Count; floorIndex++)
        {
            var owner = $"floor {group.Floors[floorIndex].ID}";
            var stat = new GameStat();
            foreach (var type in Resources.implementedUpgradeTypes)
            {
                var status = new UpgradeStatus(type, 0, floorIndex);
                for (var level = 0; level < status.maxLevelAtThisFloor; level++)
                {
                    status.LoadStatus(level, floorIndex);
                    ExpectSmall(status.nextUpgradeCoinPrice, owner, $"level {level + 1} of {type.id}");
                    ExpectSmall((long)status.nextUpgradeValue, owner, $"the value of {type.id} at level {level + 1}");
                }

                status.LoadStatus(status.maxLevelAtThisFloor, floorIndex);
                stat.upgradeInfos.Add(type.id, status);
            }

            var bag = FieldItem_Coin.CalculateCurrentValue(stat, CoinBag.Item.upgradePlayerAttack, CoinBag.Item.upgradeMinerAttack, 0);
            ExpectSmall((long)bag, owner, "a bag of coins at the floor's highest pickaxes");
        }
    }

    /// <summary>The fullest bag of the dearest ore, which a single sale at the lift pays for.</summary>
    private void CheckSales()
    {
        var capacity = new UpgradeStatus(Upgrades.PlayerCapacity, Upgrades.PlayerCapacity.maxLevel, 0).currentUpgradeValue;
        foreach (var ore in Resources.dropItemAttributes)
        {
            ExpectSmall(ore.price, $"ore {ore.id}", "the price");
            ExpectSmall((long)(capacity * ore.price), $"ore {ore.id}", $"a full bag of {capacity:0}");
        }
    }

    private void CheckRewards()
    {
        var floors = Floors.Count();
        foreach (var floor in Floors)
        {
            Check(Chains(floor).SelectMany(quest => quest.rewards.Chosen().Select(reward => (quest.id, reward))), $"floor {floor.ID}");
        }

        foreach (var group in Groups)
        {
            Check(group.LevelUpRewards.Chosen().Select(reward => ("the level-up", reward)), $"group {group.ID}");
        }

        foreach (var set in new MissionImplementations[] { Resources.dailyMissionImplementations, Resources.weeklyMissionImplementations })
        {
            var owner = set.GetType().Name;
            Check(set.fixedMissions.SelectMany(mission => mission.rewards.Chosen().Select(reward => (mission.id, reward))), owner);
            Check(set.allCompleteRewards.Chosen().Select(reward => ("the completion bar", reward)), owner);
        }

        // A present may give its rewards once for each floor cleared.
        foreach (var present in Resources.operatorPresents)
        {
            foreach (var reward in present.RewardItems.Chosen())
            {
                ExpectSmall((long)reward.getAmount * floors, $"present {present.ID}", $"{reward.GetType().Name} for {floors} floors");
            }
        }

        foreach (var (id, offer) in Resources.dailyOfferAttributes.Select(offer => (offer.id, offer.rewardItemAttribute.item))
            .Concat(Resources.shopFreeItemAttributes.Select(offer => (offer.id, offer.rewardItemAttribute.item))))
        {
            ExpectSmall(offer?.getAmount ?? 0, $"offer {id}", "the reward");
        }

        void Check(IEnumerable<(string Source, ARewardItemAttribute Reward)> rewards, string owner)
        {
            foreach (var (source, reward) in rewards)
            {
                ExpectSmall(reward.getAmount, owner, $"the reward of {source}");
            }
        }
    }

    /// <summary>What tokens and potions buy: the longest repair, field items, stranded miners, offers and abilities.</summary>
    private void CheckTokenPrices()
    {
        var longest = Resources.repairTimeTable.elementList.Max(element => element.value);
        ExpectSmall((long)MathF.Ceiling(longest / 30), "repairs", "the token price of the longest repair");
        foreach (var item in Resources.fieldItemRandomDrop)
        {
            ExpectSmall(item.tokenCost, $"field item {item.id}", "the token price");
        }

        if (Part<RewardMinerComponent>(Miners.Stranded) is { } miner)
        {
            ExpectSmall(miner.tokenPrice, "stranded miner", "the token price");
        }

        foreach (var offer in Resources.shopFreeItemAttributes)
        {
            ExpectSmall(offer.costCount, $"offer {offer.id}", "the price");
        }

        var ladder = Resources.abilityDefinition;
        for (var step = 0; ladder is not null && step < ladder.Steps.Count(); step++)
        {
            ExpectSmall(ladder.PriceAt(step), "ability ladder", $"the potions for step {step + 1}");
        }
    }

    private static IEnumerable<TutorialQuestDefinition> Chains(FloorDefinition floor) =>
        new[] { floor.FloorQuestImplementations, floor.NextLevelFloorQuestImplementations }
            .Distinct().SelectMany(chain => chain?.questLists ?? []);
}
