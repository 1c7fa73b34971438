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
        ##.1r.oo..:..oo.r1.##
        ~~.11ooOo.:.oOoo11.~~
        ~~~.r.oo..:..oo.r.~~~
        ~~~~~~,,..:..,,~~~~~~
        #~~~~~~~~.:.~~~~~~~~#
        ##T,,~~~,.:.,~~~,,T##
        #.2r.oOO..:..OOo.r2.#
        #t22.OOO1.:.1OOO.22t#
        ##.M..oO.r3r.Oo..C.##
        ####T...r333r...T####
        #####################
        """));

    public static FloorGroup Group { get; } = Island.EmberDeep.Group(LavaFord);
}
