namespace Quillo.Assets;

/// <summary>The second island: snow, ice and pines.</summary>
public static class FrostHollow
{
    /// <summary>Two glades, parted by a tongue of ice and a frozen pool.</summary>
    private static readonly FloorPlan PineGlades = new("Pine Glades", Quota: 160, new("""
        #####################
        ####TT,,.....,,TT####
        ##TT,,L...D...H,,TT##
        #T,,.............,,T#
        #,,U..:::::::::..X,,#
        #,....:...P...:....?#
        #T....:.o...1.:.....#
        #..1..:oo...11:..1..#
        #.1r1.:o.T#T.1:.1r1.#
        #.ooo.:o.###.o:.ooo.#
        #ooOo.:oo###oo:.oOoo#
        #.oO1.:o,~~~,o:.1Oo.#
        ##r2..::,~~~,::..2r##
        ##t22r.:,,,,,:.r22t##
        ###.M..:::::::..C.###
        ####TT.OOr3rOO.TT####
        #######.O333O.#######
        #####################
        """))
    {
        Gifts = [Gifts.Tnt.At(0.25f), Gifts.Tokens.At(0.5f), Gifts.Potions.At(0.8f)],
        Quests = Quests.Chain("frost_1",
            Quest.Collect(Drops.Silver, 5).Pays(Rewards.Coins(30)),
            Quest.UpgradePickaxe(2).Pays(Rewards.Coins(40)),
            Quest.Hire(2).Pays(Rewards.Tokens(3)),
            Quest.DeliverCoal(160).Pays(Rewards.Tokens(5))),
    };

    private const string IceFlumeMap = """
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U.............X..,,#
        #?,......::P::........#
        #,,.1o1..:....:.o1....#
        #,.oO1o..:..o.:.oO..S.#
        #T.oOo...:.1..:..1..=.#
        ##.r1..:::::::::....=.#
        ##,,o..:..,,,..:.,,.=.#
        ##T,oo.,,~~~~~,,..T.=.#
        ###,,,,~~~~~~~~~,,..=,#
        ###T,~~~~~~~~~~~~~,.=,#
        ####~~~~~~T~~~~~~~,.=.#
        ####,~~~~~~~~~~~~~,.=.#
        ####T,~~~~~~~~~~~,,.=.#
        #####T,,~~~~~~~,,T..=.#
        ######T,,,,,,,,,T...=.#
        #####T.,,,,,,,.....,=.#
        ####,.oOOo.1o1.....,=.#
        ###,.oOO2Oo.o......,=.#
        ###..oO2rOo......r..=.#
        ##T.rrrrrr.oOo..1o..=.#
        ##.r3t3r3BBBBBBBB...=.#
        ##.r333rOo.oOo.1..C.G.#
        ##T.rrrrr...o..M...,,.#
        ###T...,,,TT...,,,,T###
        #######################
        """;

    /// <summary>A camp above a frozen pool, and a cart line down the eastern shore to a sealed vault of amethyst, which a fuse
    /// of barrels across the lower field blasts open.</summary>
    private static readonly FloorPlan IceFlume = new("Ice Flume", Quota: 200, new(IceFlumeMap) { Surface = IceFlumeMap })
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.5f), Gifts.Potions.At(0.8f)],
        Quests = Quests.Chain("frost_2",
            Quest.Collect(Drops.Sapphire, 5).Pays(Rewards.Coins(50)),
            Quest.Hire(2).Pays(Rewards.Coins(70)),
            Quest.UpgradePickaxe(4).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Amethyst, 4).Pays(Rewards.Tnt(2)),
            Quest.DeliverCoal(360).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    public static FloorGroup Group { get; } = Island.FrostHollow.Group(PineGlades, IceFlume);
}
