namespace Quillo.Assets;

/// <summary>
/// The steps of a quest chain, each with its text, icon and pointer. There is none for chests: a chest opened before
/// its quest began would leave the chain stuck.
/// </summary>
public static class Quest
{
    /// <summary>Break stones of one kind; leave the floor plenty more than the goal.</summary>
    public static TutorialQuestDefinition Break(DropItemAttribute kind, int stones) =>
        Of($"Break {Some(stones, $"{NameOf(kind)} stone")}", kind.attributeImage, stones,
            new MissionCount_BrakeBlock { dropItem = [kind] }).PointingAt(kind);

    public static TutorialQuestDefinition BreakAny(int stones) =>
        Of($"Break {Some(stones, "stone")}", Icons.Pickaxe, stones, new MissionCount_BrakeBlock());

    /// <summary>Pick up drops of one kind, those from earlier on this floor included.</summary>
    public static TutorialQuestDefinition Collect(DropItemAttribute kind, int drops) =>
        Of($"Collect {drops} {NameOf(kind)}", kind.attributeImage, drops,
            new MIssionCount_CollectDropItem { dropItem = kind }).PointingAt(kind);

    public static TutorialQuestDefinition Sell(int drops) =>
        Of($"Sell {drops} ore at the lift", Icons.Lift, drops, new MissionCount_SellDropItem { isFromNow = true });

    public static TutorialQuestDefinition Earn(CurrencyDefinition coin, int amount) =>
        Of($"Earn {amount} coins", coin.icon, amount, new MissionCount_CollectCurency { currency = coin });

    /// <summary>Deliver coal; the goal includes what the island's earlier floors have had.</summary>
    public static TutorialQuestDefinition DeliverCoal(int islandTotal) =>
        Of("Bring coal to the drill", Icons.Drill, islandTotal, new MissionCount_DeliverCoal());

    public static TutorialQuestDefinition Hire(int minersOnFloor) =>
        Of($"Hire {Some(minersOnFloor, "miner")} at the tent", Icons.Miner, minersOnFloor, new MissionCount_AddMinion());

    public static TutorialQuestDefinition AssignMiners(int times) =>
        Of("Lead a miner up to a stone", Icons.Miner, times, new MissionCount_AssignMinion());

    public static TutorialQuestDefinition BreakWithMiners(int stones) =>
        Of($"Let miners break {Some(stones, "stone")}", Icons.Miner, stones, new MissionCount_BrakeBlockMinion());

    public static TutorialQuestDefinition UpgradePickaxe(int level) =>
        Upgrade(Upgrades.PlayerPickaxe, level, "your pickaxe", Icons.Pickaxe);

    public static TutorialQuestDefinition UpgradeBag(int level) =>
        Upgrade(Upgrades.PlayerCapacity, level, "your bag", Icons.Bag);

    public static TutorialQuestDefinition UpgradeMiners(int level) =>
        Upgrade(Upgrades.MinerPickaxe, level, "your miners", Icons.Miner);

    public static TutorialQuestDefinition UseTnt(int times) =>
        Of($"Set off {times} TNT", Icons.Tnt, times, new MissionCount_UseTNT());

    /// <summary>Leave by the exit sign. It comes last, and not on an island's last floor, whose sign opens the map.</summary>
    public static TutorialQuestDefinition GoDeeper() =>
        Of("Fill the drill and go deeper", Icons.Drill, 1, new MissionCount_FloorClear());

    public static TutorialQuestDefinition Saying(this TutorialQuestDefinition quest, string text)
    {
        quest.description = text;
        return quest;
    }

    /// <summary>Adds a reward; the banner shows the first.</summary>
    public static TutorialQuestDefinition Pays(this TutorialQuestDefinition quest, Union<ARewardItemAttribute> reward)
    {
        quest.rewards.Add(reward);
        return quest;
    }

    /// <summary>Replaces what shows the player the way, and turns the arrow on.</summary>
    public static TutorialQuestDefinition Showing(
        this TutorialQuestDefinition quest, params ATQStartResponseAttribute[] responses)
    {
        quest.isUseTutorialArrow = true;
        quest.actOnStarted = [.. responses.Select(response => new Union<ATQStartResponseAttribute>(response))];
        return quest;
    }

    public static TutorialQuestDefinition PointingAt(
        this TutorialQuestDefinition quest, DropItemAttribute kind, bool withCamera = false) =>
        quest.Showing(new TQResponse_LookOre { stoneDropitem = kind, isForce = withCamera });

    private static TutorialQuestDefinition Upgrade(UpgradeType type, int level, string what, Sprite icon) =>
        Of(level == 1 ? $"Upgrade {what} at the anvil" : $"Upgrade {what} to level {level}", icon, level,
            new MissionCount_Upgrade { upgradeType = type });

    private static TutorialQuestDefinition Of(string text, Sprite? icon, int goal, AMissionCountTypeAttribute counter) =>
        new() { id = "", description = text, icon = icon, goalCount = goal, missionCountTypeAttribute = new(counter) };

    private static string Some(int count, string thing) => count == 1 ? $"1 {thing}" : $"{count} {thing}s";

    private static string NameOf(DropItemAttribute kind) => kind.id.ToLowerInvariant();
}
