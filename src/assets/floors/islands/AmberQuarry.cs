/*
 * Defines six floors as text maps with quotas, gifts and quests, and bundles them into one floor
 * group. Each main block gives the terrain and the things on it; a Surface block adds rails or
 * bridges where the main block already shows water or a stone, and is matched to it by row and
 * column. FloorMap.ToGrid turns both into cells while Group is initialised. A character that
 * stands for no terrain takes the walkable terrain on its left, or else plain ground, so its
 * neighbour in the row decides the floor beneath it.
 */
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

    /// <summary>A camp on the cliff top and a rich field far below it, linked by a cart line down the western gully.</summary>
    private static readonly FloorPlan LongHaul = new("Long Haul", Quota: 280, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U.............X..,,#
        #,,......::P::.......?#
        #,.....S.:....:...1o..#
        #,..,,.=.:o..o:..ooOr.#
        #T..,,.=.:1..1:...o1.,#
        ##.,,,.=.::::::.......#
        ##T,,..=..#####T###..,#
        ###,.1.=..#######T#.2.#
        ###T...r..###~~~###.r.#
        ####T,o=..##~~~~~##..,#
        ####,o1=.,,#~~~~~#,.o.#
        ####,r.=..,##~~~##,.oo#
        ####T..=..,,#####,,.oO#
        ####,oo=...,,,,,,,.oOo#
        ####T..=..oOo...:::.O.#
        ###T...=..OOO1.r.oOO.##
        ###,,..=..oOo.2.oOOo.##
        ###,...=...o1..OO..r.,#
        ###T,..=..,,.......oO,#
        ##T,...=...::::::::.O.#
        ##,2...=...:.oOOOo.:..#
        ##.r2..=...:oOOOOOo:1.#
        ##.22..G...:.oOOOo.:..#
        ##r323.......oOo...C..#
        ###r3tr......oo..M..###
        ####TTT#######T#####T##
        #######################
        """)
    {
        Surface = """












                   =
            """,
    })
    {
        // The lone rail in Surface lies at column 7 of row 12, counted from 0, where the main
        // block shows the rock that blocks the gully, so the line runs on beneath the stone. The
        // empty rows above it count as rows: removing one would lift the rail off its gap, and
        // moving the closing quotes would shift its column. The coal goal is a running total, the
        // previous floor's 380 plus this quota of 280, so changing a quota also shifts the goals
        // of the floors after it.
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.5f), Gifts.Potions.At(0.8f)],
        Quests = Quests.Chain("amber_3",
            Quest.Collect(Drops.Turquoise, 5).Pays(Rewards.Coins(60)),
            Quest.Hire(2).Pays(Rewards.Coins(80)),
            Quest.UpgradeBag(4).Pays(Rewards.Tokens(3)),
            Quest.Collect(Drops.Amber, 6).Pays(Rewards.Tnt(2)),
            Quest.BreakWithMiners(6).Pays(Rewards.Coins(100)),
            Quest.DeliverCoal(660).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>A lake under the camp, and an island of seams and amber in it that only a mended bridge reaches.</summary>
    private static readonly FloorPlan BridgeIsle = new("Bridge Isle", Quota: 300, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,.oo.:.......:...1o1.#
        #T.oO1:.o1..o.:..oO1.T#
        ##.r1.::::::::::.o1r.##
        ##,,o....,,:,,....o,,##
        #~~,oo.,,,,:,,,,.oo,~~#
        #~~~,,,~~~,:,~~~,,,~~~#
        #~~~~~~~~~~~~~~~~~~~~~#
        #~~~~~,,,,,:,,,,,~~~~~#
        #~~~~,,oOOo:oOOo,,~~~~#
        #~~~,.oOOOr.r2OOo.,~~~#
        #~~~,.OOO23.322OO.,~~~#
        #~~~,.oOO3t.t3OOo.,~~~#
        #~~~,,.oOO2C2OOo.,,~~~#
        #~~~~,,.oOOoOOo.,,~~~~#
        #~~~~~~,,,.M.,,,~~~~~~#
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
        // The bridge in Surface lies at column 11 of row 12, in a row of water between the path
        // cells at (11, 11) and (11, 13). FloorMap.Walls counts a bridge cell as open although its
        // terrain is water, so no wall cell is made there, while the rest of that row stays
        // closed. Moving the path or adding a row to the main block means moving the bridge with
        // it. The coal goal continues the running total: 660 + 300 = 960.
        Gifts = [Gifts.Tnt.At(0.25f), Gifts.Tokens.At(0.5f), Gifts.Potions.At(0.75f)],
        Quests = Quests.Chain("amber_4",
            Quest.Sell(25).Pays(Rewards.Coins(60)),
            Quest.Hire(2).Pays(Rewards.Coins(100)),
            Quest.Collect(Drops.Amber, 6).Pays(Rewards.Tokens(3)),
            Quest.UpgradePickaxe(8).Pays(Rewards.Tnt(2)),
            Quest.DeliverCoal(960).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>A seam field with a fuse of powder barrels down its middle: one swing at the top blasts a lane to the amber.</summary>
    private static readonly FloorPlan PowderRow = new("Powder Row", Quota: 320, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,....:.......:...1o1,#
        #T.o1.:.......:.oo.o.T#
        ##.oo.::::B::::..o1..##
        ##.r1o...rBr...o1or.,##
        #,.oOo..oOBOo..oOo..,,#
        #,.1O..oOrBrOo..O1..,,#
        #T..o..OO2B2OO..o...T,#
        ##..r...oOBOo...r...,##
        ##.,,...rOBOr...,,..,##
        ##,,..rOrrBrrOr..,,.,##
        #,,..oOOr2B2rOOo..,..,#
        #,..oOO33.B.33OOo..C.,#
        #T..oO3t..B..t3Oo....T#
        ##..oO3rOr.rOr3Oo....##
        ###....,,,M,,,......###
        ####T,,~~~~~~~~~,,T####
        ########T~~~~~T########
        """))
    {
        Gifts = [Gifts.Tnt.At(0.2f), Gifts.Tokens.At(0.45f), Gifts.Tnt.At(0.7f), Gifts.Potions.At(0.9f)],
        Quests = Quests.Chain("amber_5",
            Quest.Collect(Drops.Copper, 10).Pays(Rewards.Coins(60)),
            Quest.Hire(2).Pays(Rewards.Coins(100)),
            Quest.UseTnt(1).Saying("Face some stones and tap TNT").Pays(Rewards.Tokens(3)),
            Quest.UpgradeMiners(5).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Amber, 10).Pays(Rewards.Tokens(3)),
            Quest.DeliverCoal(1280).Pays(Rewards.Tokens(5)),
            Quest.GoDeeper().Pays(Rewards.Tokens(5))),
    };

    /// <summary>The island's last floor: a cart line on piles across the lake to a vault of amber packed with barrels, and a
    /// broken footbridge on the eastern shore for the walk back.</summary>
    private static readonly FloorPlan AmberVault = new("Amber Vault", Quota: 340, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U..:::::::::..X.,,?#
        #,,...:...P...:......,#
        #,....:.2.....:...o1o2#
        #T.S..:.o1.2o.:..oOo.T#
        ##.=.o::::::::::.1o..##
        ##.=.oO1.,2,,...2.r.,##
        #,.=.oO.,,~~~,,..oO..,#
        #~,=,,,,~~~~~~~,,oOo.,#
        #~~~~~~~~~~~~~~~~,o.,T#
        #~~~~~~~~~~~~~~~~~,.,,#
        #~~~~~~~~~~T~~~~~~~,,T#
        #~~~~~~~~~~~~~~~~~~~~~#
        #~~~~~~~,T~~~~~~~~~,~~#
        #~~~~~~~~~~~~~~~~~,.,,#
        #~~~~~~~~~~~~~~~~,,.,T#
        #~,=,,~~~~~~~~,,,...,,#
        #,.=..,,~~~~,,.oOOo..,#
        #..=..........oOOO...,#
        #..=...oOOo..oOOo.....#
        #..G..oOBBOo.OBBO..1r.#
        #T...OOBB3r3rBBOo..C.T#
        ##..oOO3t333t3OOo..M.##
        ##..OOo3r3r3r3oOO..,,##
        ###T..OO,,,,OO...,,T###
        #######################
        """)
    {
        Surface = """












               =
               =
               =
               =               ^
               =
               =
               =
            """,
    })
    {
        // Surface carries the cart line over rows 12 to 18 at column 3, joining the rails drawn in
        // the main block at rows 11 and 19. The terrain below those seven cells is water, so
        // SurfaceCell picks the water rail for them and the plain rail elsewhere. Rails do not
        // open water to walking as bridges do; the way on foot is the bridge at (19, 15), between
        // the shore cells at (19, 14) and (19, 16). The coal goal is 1280 + 340 = 1620, and this
        // chain ends there, without the GoDeeper step that closes the three before it.
        Gifts = [Gifts.Tokens.At(0.2f), Gifts.Tnt.At(0.4f), Gifts.Potions.At(0.6f), Gifts.Tokens.At(0.85f)],
        Quests = Quests.Chain("amber_6",
            Quest.Sell(30).Pays(Rewards.Coins(80)),
            Quest.Hire(2).Pays(Rewards.Coins(120)),
            Quest.UpgradeBag(8).Pays(Rewards.Tnt(2)),
            Quest.Collect(Drops.Amber, 15).Pays(Rewards.Tokens(5)),
            Quest.BreakWithMiners(10).Pays(Rewards.Potions(5)),
            Quest.DeliverCoal(1620).Pays(Rewards.Tokens(10))),
    };

    /// <summary>
    /// Must stay below the plans: static initialisers run in textual order, so a plan declared
    /// further down would still be null here and Define would fail on it. Building the group also
    /// converts all six maps at once. The order of the arguments sets the floor ids, so LakeRing at
    /// index 1 becomes "amber_2", the same text its quest chain uses. Inserting or swapping floors
    /// would change those ids and part them from the chain names, and would upset the running coal
    /// totals too; a new floor goes at the end.
    /// </summary>
    public static FloorGroup Group { get; } =
        Island.AmberQuarry.Group(FirstDig, LakeRing, LongHaul, BridgeIsle, PowderRow, AmberVault);
}
