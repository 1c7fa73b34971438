/*
 * Defines a look whose colours, light and weather are set with the class's static fields, while
 * its props wait in a lambda until Props is first read and then kept. The dust adapts the shared
 * Motes style, and Weather puts it 3 units up. C# leaves the order of static fields across partial
 * declarations open, but Motes is a property and Weather a method, so neither has to be set first.
 */
namespace Quillo.Assets;

public sealed partial class IslandLook
{
    /// <summary>Sand and red rock under a warm sun, with grass, timber and turquoise water.</summary>
    public static readonly IslandLook AmberQuarry = new()
    {
        Ground = Palette.Sand,
        Path = Color.Hex(0xEDCF98),
        Meadow = Color.Hex(0x9CC94B),
        Gloom = Color.Hex(0xD6C4B8),
        Rock = Palette.RedRock,
        Ledge = Color.Hex(0xCF8450),
        Summit = Color.Hex(0x7DBC45),
        Bank = Color.Hex(0xC48A52),
        Waterline = Color.Hex(0x96623F),
        Shallows = Color.Hex(0x4FDCD2),
        Deeps = Color.Hex(0x1BA5CC),
        Atmosphere = new Atmosphere { Vignette = Color.Hex(0x7A3B2A, 0.16f) },
        Ambience = Weather("Drifting Dust", 3f, Motes with
        {
            Material = Material.Transparent,
            Rate = 12f,
            Wind = new Vector3(1.1f, 0.1f, 0.3f),
            Sway = 0.4f,
            Size = (0.08f, 0.17f),
            Colors = [Palette.Cream.WithAlpha(0.75f)],
        }),
        ModelProps = () =>
        {
            // Built once and listed under both obstacles and summits, so a change to either tree
            // shows in both places.
            var (tree, lightTree) = (Plants.Tree(Palette.Leaf), Plants.Tree(Color.Hex(0x5DB840), Palette.Red));
            // Repeats in the lists act as weights: the cactus is two of the four ledge entries,
            // the tuft three of the five sprigs.
            var (cactus, tuft) = (Plants.Cactus(), Plants.Tuft(Color.Hex(0x66B13C)));
            // Rubble already returns an array of variants, so it is assigned as it is, while
            // single models are wrapped in brackets.
            return new IslandProps
            {
                Obstacles = [tree, lightTree, Gear.Crates(), Gear.Barrels(Palette.Timber, Palette.DarkIron)],
                OnLedges = [cactus, cactus, Plants.Bush(Palette.Leaf), Gear.Lantern(Palette.Timber)],
                OnSummits = [tree, tree, lightTree, Plants.Tree(Color.Hex(0xA5C93A)), Plants.Bush(Palette.Leaf)],
                Rubble = Rocks.Rubble(Color.Hex(0xD9976A)),
                Sprigs = [tuft, tuft, tuft, Plants.Flowers(Palette.White), Plants.Flowers(Palette.Pink)],
                Marks =
                [
                    Rocks.Specks(Color.Hex(0xD3A263)),
                    Rocks.Specks(Color.Hex(0xEECB94)),
                    Rocks.Crack(Color.Hex(0xCF9C5E)),
                ],
                Afloat = [Plants.LilyPads()],
            };
        },
    };
}
