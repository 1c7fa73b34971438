namespace Quillo.Assets;

/// <summary>The first island: sand, red rock and turquoise water.</summary>
public static class AmberQuarry
{
    /// <summary>A camp under the cliff, and a path that leads down from it through ever richer stone.</summary>
    private static readonly FloorPlan FirstDig = new("First Dig", FirstFloorQuests.Quota, new("""
        #####################
        #####T,,.....,,T#####
        ###T,,L...D...H,,T###
        ##,,,...........,,,##
        #T,,..:::::::::..,,T#
        #,,U.....:P:.....X,,#
        #,,.....o.:.1......,#
        ~~,....oo.:.11r...,?#
        ~~~..r.oo.:..1o1...,#
        ~~~,.1oot.:,,,oo1..##
        ~~~,,1oo.::,~~,oo.###
        ~~,,T....:,,~~,.r####
        ~~,,..::::::,,,.oo.##
        #,,C..:.1r1:::.ooO..#
        #T,,..:.r2r..:.oOO1.#
        ##,.oo:.1o1..:..o11.#
        ##.ooO::::::::r..r.T#
        ##.oOOo..,,,.rr2r..##
        ###.Oo.,,~~,,r222r###
        ####r1,,~~~~,,rMt####
        ######T~~~~~~T#######
        #######~~~~~~########
        """))
    {
        Gifts = [Gifts.Tokens.At(0.3f), Gifts.Potions.At(0.7f)],
        Quests = FirstFloorQuests.Chain,
        LaterQuests = FirstFloorQuests.Replay,
    };

    /// <summary>A ring of coal round a lake, with the island's amber on its far shore.</summary>
    private static readonly FloorPlan LakeRing = new("Lake Ring", Quota: 260, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U...:::::::::...X,,#
        #,,....:...P...:....,?#
        #,.....:.o...1.:......#
        #..oo..:,,,,,,,:..oo..#
        #.ooO1::,~~~~~,::1Ooo.#
        #.oOO.:,~~~~~~~,:.OOo.#
        ##r11.:,~~~T~~~,:.11r##
        ##.2r.:,~~~~~~~,:.r2.##
        #.oOo.:,,~~~~~,,:.oOo.#
        #.OOO.::,,,C,,,::.OOO.#
        #toO1..:::::::::..1Oot#
        ##.r22..oOO.OOo..22r.##
        ###.r2r.OOr3rOO.r2r.###
        ####T...or333ro..MT####
        #######..r3t3r..#######
        #######################
        """))
    {
        Gifts = [Gifts.Tnt.At(0.25f), Gifts.Tokens.At(0.5f), Gifts.Potions.At(0.8f)],
        Quests = Quests.Chain("amber_2",
            Quest.Sell(15).Pays(Rewards.Coins(40)),
            Quest.Hire(2).Pays(Rewards.Coins(60)),
            Quest.UpgradePickaxe(5).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Amber, 5).Pays(Rewards.Tnt(1)),
            Quest.DeliverCoal(380).Pays(Rewards.Tokens(5))),
    };

    public static FloorGroup Group { get; } = Island.AmberQuarry.Group(FirstDig, LakeRing);
}
