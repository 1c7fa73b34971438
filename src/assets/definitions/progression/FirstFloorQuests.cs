using static Quillo.Assets.Quest;
using static Quillo.Assets.Rewards;

namespace Quillo.Assets;

/// <summary>The tutorial, which reveals the mine one building at a time and pays for each next lesson.</summary>
public static class FirstFloorQuests
{
    /// <summary>The coal that clears the first floor.</summary>
    public const int Quota = 120;

    /// <summary>
    /// Until both the drill and the lift are open, a bag may be full of what neither takes. So the drill opens with
    /// the very first quest, and nothing before the lift needs room in the bag.
    /// </summary>
    public static readonly TutorialQuestDefinition OpenTheDrill = Break(Drops.Coal, 1)
        .Saying("Stand still by coal to mine it")
        .Showing(new TQResponse_LookDrill(), new TQResponse_LookOre { stoneDropitem = Drops.Coal })
        .Pays(Coins(5));

    public static readonly TutorialQuestDefinition OpenTheLift = Sell(3)
        .Showing(new TQResponse_LookElevatorElevator())
        .Pays(Coins(10));

    /// <summary>Only buying lifts the cover off the panel, so the quests before it pay the first level's price.</summary>
    public static readonly TutorialQuestDefinition OpenTheAnvil = UpgradePickaxe(1)
        .Showing(new TQResponse_LookUpgradeArea(), new TQResponse_FocusToUpgradeButtonPlayerPickaxe())
        .Pays(Coins(10));

    public static readonly TutorialQuestDefinition OpenTheTent = Hire(1)
        .Saying("Stand at the tent to hire a miner")
        .Showing(new TQResponse_PopTent())
        .Pays(Tokens(3));

    public static readonly FloorQuestImplementations Chain = Quests.Chain("tutorial",
        OpenTheDrill,
        Break(Drops.Copper, 1).Saying("Copper is worth coins: mine some").Pays(Coins(5)),
        OpenTheLift,
        DeliverCoal(5).Showing(new TQResponse_LookDrill()).Pays(Coins(10)),
        OpenTheAnvil,
        Sell(8).Saying("Mine and sell more ore").PointingAt(Drops.Copper).Pays(Coins(20)),
        OpenTheTent,
        AssignMiners(1).PointingAt(Drops.Coal).Pays(Coins(15)),
        BreakWithMiners(2).Pays(Coins(20)),
        UpgradeBag(1).Showing(new TQResponse_LookUpgradeArea()).Pays(Tnt(2)),
        UseTnt(1).Saying("Face some stones and tap TNT").PointingAt(Drops.Coal).Pays(Tokens(5)),
        Collect(Drops.Turquoise, 5).Pays(Coins(30)),
        Hire(2).Pays(Coins(30)),
        UpgradeMiners(1).Pays(Coins(30)),
        DeliverCoal(Quota).Saying("Fill the drill with coal").Pays(Coins(50)),
        GoDeeper().Saying("Step up to the exit sign and tap").Pays(Tokens(5)));

    /// <summary>The same floor after its island has been levelled up, when nothing is left to teach.</summary>
    public static readonly FloorQuestImplementations Replay = Quests.Chain("tutorial_again",
        Sell(10).Pays(Coins(30)),
        UpgradePickaxe(2).Pays(Coins(40)),
        Hire(2).Pays(Coins(60)),
        BreakWithMiners(5).Pays(Tokens(3)),
        GoDeeper().Pays(Tokens(5)));
}
