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

    public static FloorGroup Group { get; } = Island.FrostHollow.Group(PineGlades);
}
