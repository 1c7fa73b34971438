/*
 * Draws one hand-made terrain sample in the look of three islands, without starting a game. Island
 * turns the Sampler text into a Terrain grid, asks Landscape for the patches of that look and
 * places them, then adds camera, atmosphere, ambience and a hero at the centre.
 */
namespace Quillo.Gallery;

/// <summary>Every kind of terrain in the look of each island.</summary>
public sealed class IslandAlbum : IAlbum
{
    /// <summary>
    /// A character's place here is cast to Terrain, so the order must follow the enum's values: '.'
    /// becomes 0 and '#' becomes 3. A character that is missing gives -1.
    /// </summary>
    private const string Legend = ".=,#~T";

    private static readonly string[] Sampler =
    [
        "#########~~~",
        "#####..#.~~~",
        "###T..=..~~~",
        "##,,..=...~~",
        "##,,..=..T~~",
        "###...=...~~",
        "##....===.~~",
        "##..#.....~~",
        "##T.....~~~~",
        "###..,,~~~~~",
        "#####,,.~~~~",
        "########~~~~",
    ];

    public IEnumerable<Shot> Shots =>
    [
        Island("island-amber-quarry", IslandLook.AmberQuarry),
        Island("island-frost-hollow", IslandLook.FrostHollow),
        Island("island-ember-deep", IslandLook.EmberDeep),
    ];

    private static Shot Island(string name, IslandLook look) => new(name, () =>
    {
        var cells = new Terrain[Sampler[0].Length, Sampler.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            // One index walks the whole grid: with rows of 12, i = 13 gives y = 1 and x = 1.
            var (y, x) = Math.DivRem(i, Sampler[0].Length);
            cells[x, y] = (Terrain)Legend.IndexOf(Sampler[y][x]);
        }

        var run = new Headless();
        var root = Stage.Create("Island");
        foreach (var (cell, prefab) in Landscape.Patches(look, cells))
        {
            prefab.Instantiate(root).Position = new Vector3(1 + cell.X * 2, 0f, 1 - cell.Y * 2);
        }

        // This is where cell (5, 5) lands under the formula above: 1 + 5 * 2 = 11 and 1 - 5 * 2 =
        // -9.
        var centre = root.AddChild("Centre", new(11f, 0f, -9f));
        centre.AddCamera(zoom: 0.85f);
        centre.Add(new AtmosphereVolume { Profile = look.Atmosphere });
        look.Ambience.Instantiate(centre);
        Figures.Hero(centre);
        run.Wait(1f);
        return run;
    });
}
