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
        #T.1r.:.o...o.:.r1.T#
        #.11o.:..T#T..:.o11.#
        #.ooo.:o.###.o:.ooo.#
        #ooOo.:oo###oo:.oOoo#
        #.oO1.:o,~~~,o:.1Oo.#
        ##r2..::,~~~,::..2r##
        ##t22r.:,,,,,:.r22t##
        ###.M..:::::::..C.###
        ####TT.OOr3rOO.TT####
        #######.O333O.#######
        #####################
        """));

    public static FloorGroup Group { get; } = Island.FrostHollow.Group(PineGlades);
}
