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

    /// <summary>A lava moat under the camp with a broken bridge over it and a long way round by the eastern rim; beyond
    /// it a fuse of powder barrels that one swing sets off, from the bridge head down through the diamonds.</summary>
    private static readonly FloorPlan FuseIsle = new("Fuse Isle", Quota: 300, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.o1.:.......:...1o1,#
        #T.oOo:.o1..o.:.oOo..T#
        ##.r1.::::::::::.r1..##
        ##,,oO...,,:,,...Oo,,##
        #~~,oo.,,,,:,,,,.oo,,T#
        #~~~,,,~~~,:,~~~,,,~,,#
        #~~~~~~~~~~~~~~~~~~~,,#
        #~~~~~,,oO.:.Oo,,,,,,T#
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












                       v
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

    /// <summary>A cart line from the camp down the eastern shelf, over the lava on trestles and back west along the
    /// cliff foot to a diamond pocket. A ford in the west crosses the lava on foot; a broken bridge in the middle is the
    /// short way.</summary>
    private static readonly FloorPlan CinderLine = new("Cinder Line", Quota: 320, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U.............X..,,#
        #,,......::P::.......?#
        #,.1o1..:.....:....S..#
        #..oOo..:o1.1o:....=.,#
        #T.r1o..:.....:.1o.=.T#
        ##..o...::::::::oOo=.##
        ##,,...,,,,:,,,,.1.=.,#
        #~~~,,~~~~,:,~~~~,,=,~#
        #~~~,,~~~~~~~~~~~~~~~~#
        #~~~,,~~~~,:,~~~~,,=,~#
        ##,,,...,,,:,,,..,.=.,#
        ##.oOo....,:,...oOo=..#
        #..oOO1...,:,..1OOo=..#
        #T.r1o....,:,...o1r=.T#
        #...================..#
        #.,.=......:.......,,.#
        #,,.=..oOo.:.oOOo...,,#
        #T..=.oOO2.:.2OOo.1r.T#
        ##..=.oO323:323Oo.oo.##
        ##..=..oO3t:t3Oo..1..##
        #,..=...oOo:oOo.....,,#
        #,,.=.........C.....,,#
        #T..G......M........TT#
        ##,,.....oo.oo....,,###
        ###T,,.1o....o1.,,T####
        #######################
        """)
    {
        Surface = """












                       v       =
            """,
    })
    {
        Gifts = [Gifts.Tnt.At(0.2f), Gifts.Tokens.At(0.4f), Gifts.Potions.At(0.65f), Gifts.Tokens.At(0.9f)],
        Quests = Quests.Chain("ember_3",
            Quest.Collect(Drops.Emerald, 10).Pays(Rewards.Coins(80)),
            Quest.Hire(2).Pays(Rewards.Coins(100)),
            Quest.UpgradeBag(6).Pays(Rewards.Tokens(3)),
            Quest.BreakWithMiners(8).Pays(Rewards.Coins(120)),
            Quest.Collect(Drops.Diamond, 10).Pays(Rewards.Tnt(2)),
            Quest.DeliverCoal(820).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>Three terraces stepping down through basalt ridges, each gap at the other end from the last, so that the
    /// way down zigzags through ever richer seams to the diamonds at the foot.</summary>
    private static readonly FloorPlan BasaltSteps = new("Basalt Steps", Quota: 340, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.o1o:.......:...o1o,#
        #T.oOo:.1o.o1.:.oOo..T#
        #..r1.::::::::::.r1...#
        ##T###T#######T##..,,##
        #,,.oOo..1r1..oOo..:.,#
        #,.oOOo.oO2Oo.oOOo.:..#
        #.,r1.o...2...o.1r.:.,#
        #..:::::::::::::::::.,#
        #..:T#####T######T#####
        #..:.oOo.1r1.oOo..,,,,#
        #,.:.oOOooO2OooOOo..,,#
        #,.:..r2.OO3OO.2r...T,#
        #..::::::::::::::::...#
        ####T######T####..:...#
        #,,..oOo.r3r.oOo..:.,,#
        #T..oO3Oo.3.oO3Oo.:..T#
        #..oOO23r3t3r32OOo:...#
        #,..oO3Oo.C.oO3Oo.:.M,#
        ##...oo.......oo..:..##
        ###T,,~~~~~~~~~,,,,T###
        ########T~~~~T#########
        """))
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.45f), Gifts.Potions.At(0.7f), Gifts.Tokens.At(0.9f)],
        Quests = Quests.Chain("ember_4",
            Quest.Sell(30).Pays(Rewards.Coins(100)),
            Quest.Hire(2).Pays(Rewards.Coins(120)),
            Quest.UpgradeMiners(6).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Ruby, 10).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Diamond, 12).Pays(Rewards.Tokens(5)),
            Quest.DeliverCoal(1160).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>A lava coil round a diamond heart: the walk spirals in through ever richer seams to a plug of
    /// barrels at its end, and a broken bridge from the camp drops straight onto the second turn.</summary>
    private static readonly FloorPlan AshSpiral = new("Ash Spiral", Quota: 360, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.oO1:.1o..1.:.1o1..,#
        #.:::::::::::.o1.oOo.T#
        #.:.~~~~~~~~~~~~~~~~~~#
        #o:.~T,oOo.:..Oo.,r.,T#
        #O:1~.:::::::::::::::.#
        #o:.~o:.1o..oO2..1.2:o#
        #T:.~1:o~~~~~~~~~~~o:.#
        #.:O~O:.~r.2o3..OT~.:1#
        #o:.~.:2~2:::::::.~.:.#
        #.:.~o:O~o:.3O..:o~2:.#
        #O:.~.:o~BBB~~~2:.~o:O#
        #o:O~O:.~3:.O3~.:2~1:.#
        #,:.~2:o~O.t3.~3:.~.:T#
        #1:.~.:2~3.C.3~O:.~o:O#
        #O:o~.:O~.3tO.~2:.~.:o#
        #.:.~O:.~r3O3r~.:3~o:.#
        #T:r~o:.~~~~~~~O:.~r:2#
        #o:.~.:.O2.3.o2.:O~1:.#
        #O:.~1:::::::::::2~.:O#
        #.:.~oO1..2O..1.o2~2:.#
        #o:O~~~~~~~~~~~~~~~O:.#
        #1:o.O..1oO..2.O1..o:1#
        #.:::::::::::::::::::.#
        #T,oO.1.,r.M.r,.1.Oo,T#
        #######################
        """)
    {
        Surface = """








                       v
            """,
    })
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.45f), Gifts.Potions.At(0.7f), Gifts.Tokens.At(0.9f)],
        Quests = Quests.Chain("ember_5",
            Quest.Collect(Drops.Emerald, 12).Pays(Rewards.Coins(100)),
            Quest.Hire(2).Pays(Rewards.Coins(140)),
            Quest.UpgradeBag(10).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Ruby, 12).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Diamond, 10).Pays(Rewards.Tokens(5)),
            Quest.DeliverCoal(1520).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>The island's last floor, and the game's: a forge hall with a cart line down its middle to the heart, and
    /// on either side bays of seams and gems, each sealed by a powder barrel in its wall.</summary>
    private static readonly FloorPlan BrassForge = new("Brass Forge", Quota: 380, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.o1o:.......:.o1o.,,#
        #T.oOo..1o.S.o1..oOo.T#
        #######.oO:=:Oo.#######
        #TOo1,#o..:=:..o#,1oOT#
        #oO...B...:=:.1.#..O1o#
        #1.Oo.#.1.:=:...B...Oo#
        #T,O1o#o..:=:..o#o1O,T#
        #######~oO:=:Oo~#######
        #T2.O,#o..:=:..o#,O.2T#
        #oO2.o#.2.:=:...B..O2o#
        #2.O..B...:=:.2.#o.O.2#
        #O2.2O#.o.:=:.o.#O2.2O#
        #T.O2T#r..:=:..r#T2O.T#
        #######~.o:=:o.~#######
        #T3.3o#oO.:=:.Oo#o3.3T#
        #3t.O2#...:=:...#2O.t3#
        #O.3..B...:=:.O.#2.3O3#
        #3O.t3#.O.:=:...B...O3#
        #T2O3T#o..:=:..o#T3O2T#
        #######~o.:=:.o~#######
        ##,oO23.o.:=:.o.32Oo,##
        #,oO3t3.o..=..o.3t3Oo,#
        #TO3.3O....G....O3.3OT#
        #,oO3O.C...:...M.O3Oo,#
        ##,oOrOo.~~~~~.oOrOo,##
        ###T,,.~~~~~~~~~.,,T###
        #######################
        """))
    {
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.4f), Gifts.Potions.At(0.6f), Gifts.Tokens.At(0.85f)],
        Quests = Quests.Chain("ember_6",
            Quest.Sell(40).Pays(Rewards.Coins(120)),
            Quest.Hire(2).Pays(Rewards.Coins(150)),
            Quest.UpgradeMiners(10).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Ruby, 15).Pays(Rewards.Tokens(5)),
            Quest.BreakWithMiners(12).Pays(Rewards.Coins(200)),
            Quest.Collect(Drops.Diamond, 20).Pays(Rewards.Potions(5)),
            Quest.DeliverCoal(1900).Pays(Rewards.Tokens(10))),
    };

    public static FloorGroup Group { get; } = Island.EmberDeep.Group(
        LavaFord, FuseIsle, CinderLine, BasaltSteps, AshSpiral, BrassForge);
}
