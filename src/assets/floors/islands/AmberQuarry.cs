namespace Quillo.Assets;

/// <summary>The first island: sand, red rock and turquoise water.</summary>
public static class AmberQuarry
{
    /// <summary>A camp under the cliff, and a path that leads down from it through ever richer stone.</summary>
    private static readonly FloorPlan FirstDig = new("First Dig", Quota: 120, new("""
        #####################
        #####T,,.....,,T#####
        ###T,,L...D...H,,T###
        ##,,,...........,,,##
        #T,,..:::::::::..,,T#
        #,,U......P......X,,#
        #,,.....o.:.o......,#
        ~~,..1r...:...r1..,?#
        ~~~..11.oo:oo.11...T#
        ~~~,.r.ooo:ooo.r1..##
        ~~~,,..oo.:.oo..t.###
        ~~,,T.....:.....r####
        ~~,,..::::::::..oo.##
        #,,C..:.1r1..:.ooO..#
        #T,,..:.r2r..:.oOO1.#
        ##,.oo:.1t1..:..o11.#
        ##.ooO::::::::r..r.T#
        ##.oOOo..,,,.rr2r..##
        ###.Oo.,,~~,,r222r###
        ####r1,,~~~~,,rMt####
        ######T~~~~~~T#######
        #######~~~~~~########
        """));

    /// <summary>A ring of coal round a lake, with the island's amber on its far shore.</summary>
    private static readonly FloorPlan LakeRing = new("Lake Ring", Quota: 260, new("""
        #######################
        ######T,,.....,,T######
        ####,,,L...D...H,,,####
        ##T,,.............,,T##
        #,,U...:::::::::...X,,#
        #,,....:...P...:....,?#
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
        """));

    public static FloorGroup Group { get; } = Island.AmberQuarry.Group(FirstDig, LakeRing);
}
