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

    /// <summary>A coil of ice walls that winds twice round a heart of amethyst, the ores richer with every turn; a cart
    /// line buried under frozen coal cuts straight across the turns, for those who dig it out.</summary>
    private static readonly FloorPlan FrostCoil = new("Frost Coil", Quota: 280, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,..............?T##
        #,,U..:::::::::..X.,,,#
        #,,...:...P...:.....S,#
        #,::::::o1..1o:..,,.=,#
        #,..,,,.........,,T.=,#
        #:::##T#####T#####T#O##
        #.:,#,::::::::::::::=.#
        #o:.#..2oO.==o==o====.#
        #O:1#.o1o1.=.,oOo.1o.,#
        #o:.#...###O#######o..#
        #,:.#.:o#o.=.O1o.o#1:.#
        #,:o#1:O#O.=:::::.#O:,#
        #T:1#.:o#..=o2.o:1#1:.#
        #,:o#2:.##.=###.:1#.:,#
        #1:.#o:o#3.=.3#o:.#,:o#
        #O:.#.:2#3.G.3#2:o#T:1#
        #1:,#O:o#t...t#o:O#,:o#
        #.:,#2:.#33C33#.:2#.:.#
        #.:1#o:2#r.M3r#2:o#2:1#
        #,:1#.:o#######o:.#1:.#
        #T:1#o.O2.oOo.1o.O#1:,#
        #.:.#.:::::::::::.#.:.#
        #o:,#.,r1r,.o1o.,.#,:o#
        #O:.####T#####T####.:O#
        #.:.o1o..,OO,..1Oo..:.#
        #.:::::::::::::::::::.#
        #T,.o1o,.,T2T,.,o1o.,T#
        #######################
        """)
    {
        Surface = """








                                =

                         =  =

                       =
            """,
    })
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.45f), Gifts.Potions.At(0.7f), Gifts.Tokens.At(0.9f)],
        Quests = Quests.Chain("frost_4",
            Quest.Collect(Drops.Silver, 8).Pays(Rewards.Coins(80)),
            Quest.Hire(2).Pays(Rewards.Coins(100)),
            Quest.UpgradeMiners(6).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Sapphire, 8).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Amethyst, 8).Pays(Rewards.Tokens(3)),
            Quest.DeliverCoal(880).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>A hall of ice pillars in rows, each ringed at its foot with seams that grow richer row by row, and
    /// behind a frozen pool a grotto of amethyst that a winding causeway reaches.</summary>
    private static readonly FloorPlan PillarHall = new("Pillar Hall", Quota: 320, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,,...:o1...1o:.....,,#
        #T,..,:::::::::::,..,T#
        #,:::::::::::::::::::,#
        #,o1o:oOo:.1.:oOo:o1o,#
        #,o#o:1#1:1#1:1#1:o#o,#
        #,ooo:oOo:o.o:oOo:ooo,#
        #,:::::::::::::::::::,#
        #,O2O:o1o:2O2:o1o:O2O,#
        #,o#o:O#O:O#O:O#O:o#o,#
        #,OoO:o1o:2r2:o1o:OoO,#
        #,:::::::::::::::::::,#
        #,2O2:O3O:OtO:O3O:2O2,#
        #,O#O:3#3:2#2:3#3:O#O,#
        #,2r2:OOO:O3O:OOO:2r2,#
        #,,:::::::::::::::::,,#
        #,~~~:~~~~~~~~~~~~~~~,#
        #~~~~:::::::~~~~~~~~~~#
        #~~~~~~~~~~:::::::~~~~#
        #~~~~~~~~~~~~~~~~:~~~~#
        #~,oO33O.t.3Oo.,,:,,~~#
        #,.O3r3O.2332.M..:.C,,#
        #T,.oOo.,,.,,..,.,..,T#
        #######################
        """))
    {
        Gifts = [Gifts.Tnt.At(0.2f), Gifts.Tokens.At(0.45f), Gifts.Potions.At(0.7f), Gifts.Tokens.At(0.9f)],
        Quests = Quests.Chain("frost_5",
            Quest.Sell(30).Pays(Rewards.Coins(100)),
            Quest.Hire(2).Pays(Rewards.Coins(120)),
            Quest.UpgradeBag(8).Pays(Rewards.Tnt(2)),
            Quest.BreakWithMiners(10).Pays(Rewards.Coins(120)),
            Quest.Collect(Drops.Sapphire, 10).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Amethyst, 10).Pays(Rewards.Tokens(5)),
            Quest.DeliverCoal(1200).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>The island's last floor: a keep of ice round a crown of amethyst, with a gate on each side, each opened
    /// its own way: a broken bridge over the moat, a plug of frozen coal, a row of powder barrels, and a cart line dug
    /// out of the south gate that runs round the walls to the camp.</summary>
    private static readonly FloorPlan CrystalKeep = new("Crystal Keep", Quota: 360, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,..............?T##
        #,,U..:::::::::..X.,,,#
        #,,...:...P...:.....S,#
        #,,..o1o:..:o1o..,,.=,#
        #,,T.,::::::::::,,T.=,#
        #.o1o..oOo.:.oOo..o1=.#
        #.oOo~~~~~~:~~~~~~.o=o#
        #.1.~~~~~~~~~~~~~~~.=.#
        #1:o#######.#######o=o#
        #.:.#,.oOo.:.oOo.,#.=.#
        #1:1#.oO1..:..1Oo.#1=1#
        #o:1#.O2..3:3..2O.#1=o#
        #.:.#.o..33.33..o.#.=.#
        #O:1#..2.3t3t3.2..#O=1#
        #.:.#.2O..333..O2.#.=.#
        #o:.Oo.....3....BBB.=o#
        #.:.#.2O.r...r.O2.#.=.#
        #1:1#.o.1Oo.oO1.o.#1=1#
        #1:o#.Oo.......oO.#o=1#
        #.:.#.o1.M...C.1o.#.=.#
        #O:.#,.....G.....,#.=O#
        #.:.#,,T...=...T,,#.=.#
        #o:o#######O#######.=.#
        #.::::::::.===o==O===.#
        #T,oOo.o1o.,,oOo.1o,,T#
        #######################
        """)
    {
        Surface = """










                       v














                       =
                          =  =
            """,
    })
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.4f), Gifts.Potions.At(0.6f), Gifts.Tokens.At(0.85f)],
        Quests = Quests.Chain("frost_6",
            Quest.Sell(25).Pays(Rewards.Coins(150)),
            Quest.Collect(Drops.Sapphire, 8).Pays(Rewards.Coins(150)),
            Quest.Hire(1).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Amethyst, 10).Pays(Rewards.Tokens(5)),
            Quest.BreakWithMiners(6).Pays(Rewards.Potions(5)),
            Quest.DeliverCoal(1560).Pays(Rewards.Tokens(10))),
    };

    public static FloorGroup Group { get; } = Island.FrostHollow.Group(
        PineGlades, IceFlume, CrevasseShelf, FrostCoil, PillarHall, CrystalKeep);
}
