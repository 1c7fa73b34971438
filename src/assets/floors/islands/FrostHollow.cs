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
        #.1r1.:o.###.1:.1r1.#
        #.ooo.:o.###.o:.ooo.#
        #ooOo.:oo###oo:.oOoo#
        #.oO1.:o~~~~~o:.1Oo.#
        ##r2..::~~~~~::..2r##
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
        #,,.1o1..:...o:.......#
        #,.oO1o..:..o.:.oO..S.#
        #T.oOo...:.1o.:.o1..=.#
        ##.r1..:::::::::.2o.=.#
        ##,,o..:..,,,..:o,,.=.#
        ##T,oo.,,~~~~~,,..T.=.#
        ###,o1,~~~~~~~~~,,..=,#
        ###T,~~~~~~~~~~~~~,.=o#
        ####~~~~~~T~~~~~~~,.=1#
        ####,~~~~~~~~~~~~~,.=.#
        ####T,~~~~~~~~~~~,,.=o#
        #####T,,~~~~~~~,,T..=2#
        ######T,o1,,,2o,T...=.#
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
    private static readonly FloorPlan IceFlume = new("Ice Flume", Quota: 200, new(IceFlumeMap))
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

    /// <summary>A crevasse across the floor, and beyond it a shelf of seams and amethyst: a mended bridge leads straight
    /// over, and a gap choked with rock at the crevasse's western end is the long way round.</summary>
    private static readonly FloorPlan CrevasseShelf = new("Crevasse Shelf", Quota: 240, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.1o.:.......:...o1o,#
        #T.oOo:.o1..o.:..oOo.T#
        ##.o1.::::::::::.o1r.##
        ##.oO2.oo..:..oo1oO.,##
        #T.oOo.oOo.:.oOo2oO.,~#
        #,,,o1~~o2.:.2o..,~~~~#
        #rr~~~~~~~~~~~~~~~~~~~#
        #,,,,,,,...:...,,~~~~~#
        #T,,.oOo..2:2..oOo.,,T#
        #,.oOOO1.r.:.r.1OOOo.,#
        #,.oO2r..oO:Oo..r2Oo.,#
        #T..r3r.oOO:OOo.r3r..T#
        ##..oO..OO2:2OO..Oo..##
        ##..r...oO3t3Oo...r..##
        ##T.1o..r3r3r3r..o1.T##
        ###.C..,,,.....,,,.M.##
        ####T,,~~~~~~~~,,,T####
        ########T~~~~T#########
        """)
    {
        Surface = """












                       v
            """,
    })
    {
        Gifts = [Gifts.Tnt.At(0.25f), Gifts.Tokens.At(0.5f), Gifts.Potions.At(0.75f)],
        Quests = Quests.Chain("frost_3",
            Quest.Sell(25).Pays(Rewards.Coins(60)),
            Quest.Hire(2).Pays(Rewards.Coins(90)),
            Quest.Collect(Drops.Sapphire, 6).Pays(Rewards.Tokens(3)),
            Quest.UpgradeBag(6).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Amethyst, 6).Pays(Rewards.Tokens(3)),
            Quest.DeliverCoal(600).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    public static FloorGroup Group { get; } = Island.FrostHollow.Group(PineGlades, IceFlume, CrevasseShelf);
}
