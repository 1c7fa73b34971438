namespace Quillo.Assets;

/// <summary>The third island: ash, basalt and lava.</summary>
public static class EmberDeep
{
    /// <summary>A river of lava, with one ford to the rich bank.</summary>
    private static readonly FloorPlan LavaFord = new("Lava Ford", Quota: 200, new("""
        #####################
        #####T,,.....,,T#####
        ###T,,L...D...H,,T###
        ##,,.............,,##
        #,,U..:::::::::..X,,#
        #,........P........?#
        ##....o1..:..1o....##
        ~~.1r1oOo.:.oOo1r1.~~
        ~~~.r.oo..:..oo.r.~~~
        ~~~~~~,,..:..,,~~~~~~
        #~~~~~~~~.:.~~~~~~~~#
        ##T,,~~~,.:.,~~~,,T##
        #.2r.oOO..:..OOo.r2.#
        #t22.OOO1.:.1OOO.22t#
        ##.M..oO.r3r.Oo..C.##
        ####T...r333r...T####
        #####################
        """))
    {
        Gifts = [Gifts.Tnt.At(0.25f), Gifts.Tokens.At(0.5f), Gifts.Potions.At(0.8f)],
        Quests = Quests.Chain("ember_1",
            Quest.Collect(Drops.Emerald, 5).Pays(Rewards.Coins(30)),
            Quest.UpgradePickaxe(2).Pays(Rewards.Coins(40)),
            Quest.Hire(2).Pays(Rewards.Tokens(3)),
            Quest.DeliverCoal(200).Pays(Rewards.Tokens(5))),
    };

    public static FloorGroup Group { get; } = Island.EmberDeep.Group(LavaFord);
}
