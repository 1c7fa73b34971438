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
        ~~~.r.ooo.:.ooo.r.~~~
        ~~~~~~,,..:..,,~~~~~~
        #~~~~~~~~.:.~~~~~~~~#
        ##T,,~~~,.:.,~~~,,T##
        #.2r.oOOo.:.oOOo.r2.#
        #t22.OOO1.:.1OOO.22t#
        ##.M..oO.r3r.Oo..C.##
        ####ToOor333roOoT####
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

    /// <summary>A lava moat under the camp, a broken bridge over it, and beyond it a fuse of powder barrels that one
    /// swing sets off, from the bridge head down through the island's diamonds.</summary>
    private static readonly FloorPlan FuseIsle = new("Fuse Isle", Quota: 300, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.o1.:.......:.1o1..,#
        #T.oOo:.o1..o.:.oOo..T#
        ##.r1.::::::::::.r1..##
        ##,,oO...,,:,,...Oo,,##
        #~~,oo.,,,,:,,,,.oo,~~#
        #~~~,,,~~~,:,~~~,,,~~~#
        #~~~~~~~~~~~~~~~~~~~~~#
        #~~~~~,,oO.:.Oo,,~~~~~#
        #~~~~,,oOo.B.oOo,,~~~~#
        #~~~,.oOO1rBr1OOo.,~~~#
        #~~~,.OO2.OBO.2OO.,~~~#
        #~~~,.oO3.rBr.3Oo.,~~~#
        #~~~,,.O23tBt32O.,,~~~#
        #~~~~,,.oO3B3Oo.,,~~~~#
        #~~~~~~,,,rBr,,,~~~~~~#
        #~~~~~~~C,...,M,~~~~~~#
        #~~~~~~~~~,,,~~~~~~~~~#
        ####T~~~~~~~~~~~~~T####
        #######################
        """)
    {
        Surface = """
            #######################
            ######T,,.....,,T######
            ####,,,L...D...H,,,####
            ##T,,.............,,T##
            #,,U..:::::::::..X.,,?#
            #,,...:...P...:......,#
            #,.o1.:.......:.1o1..,#
            #T.oOo:.o1..o.:.oOo..T#
            ##.r1.::::::::::.r1..##
            ##,,oO...,,:,,...Oo,,##
            #~~,oo.,,,,:,,,,.oo,~~#
            #~~~,,,~~~,:,~~~,,,~~~#
            #~~~~~~~~~~v~~~~~~~~~~#
            #~~~~~,,oO.:.Oo,,~~~~~#
            #~~~~,,oOo.B.oOo,,~~~~#
            #~~~,.oOO1rBr1OOo.,~~~#
            #~~~,.OO2.OBO.2OO.,~~~#
            #~~~,.oO3.rBr.3Oo.,~~~#
            #~~~,,.O23tBt32O.,,~~~#
            #~~~~,,.oO3B3Oo.,,~~~~#
            #~~~~~~,,,rBr,,,~~~~~~#
            #~~~~~~~C,...,M,~~~~~~#
            #~~~~~~~~~,,,~~~~~~~~~#
            ####T~~~~~~~~~~~~~T####
            #######################
            """,
    })
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.45f), Gifts.Potions.At(0.7f), Gifts.Tokens.At(0.9f)],
        Quests = Quests.Chain("ember_2",
            Quest.Sell(20).Pays(Rewards.Coins(60)),
            Quest.Hire(2).Pays(Rewards.Coins(80)),
            Quest.Collect(Drops.Ruby, 5).Pays(Rewards.Tokens(3)),
            Quest.UpgradePickaxe(6).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Diamond, 8).Pays(Rewards.Tokens(3)),
            Quest.DeliverCoal(500).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    public static FloorGroup Group { get; } = Island.EmberDeep.Group(LavaFord, FuseIsle);
}
