/*
 * Defines a look in which the liquid itself shines: WaterGlow is 1, and the bank and waterline are
 * glowing paints. Shallows and Deeps are plain colours, so their glow has to come from WaterGlow.
 * The sparks adapt the shared Motes style with an upward wind and a twinkle, and start 1 unit up.
 * The props are modelled by the lambda on the first read of Props, from the same Rocks, Gear and
 * Plants builders that the other looks use.
 */
namespace Quillo.Assets;

public sealed partial class IslandLook
{
    /// <summary>Ash and basalt lit by lava, with brass pipework.</summary>
    public static readonly IslandLook EmberDeep = new()
    {
        Ground = Palette.Ash,
        Path = Color.Hex(0x846A70),
        Meadow = Color.Hex(0x8A4B52),
        Gloom = Color.Hex(0xC4B8CC),
        Rock = Palette.Basalt,
        Ledge = Color.Hex(0x4C3C52),
        Summit = Color.Hex(0x5E4262),
        Bank = Color.Hex(0x8A3A30).Glowing(0.5f),
        Waterline = Color.Hex(0xE0501E).Glowing(),
        Shallows = Palette.Lava,
        Deeps = Color.Hex(0xF0441C),
        WaterGlow = 1f,
        Atmosphere = new Atmosphere
        {
            Sun = new Color(0.62f, 0.5f, 0.32f),
            Sky = new Color(0.78f, 0.76f, 0.9f),
            Bounce = new Color(1.15f, 0.8f, 0.68f),
            Backdrop = Color.Hex(0x1E141E),
            Saturation = 1.12f,
            Vignette = Color.Hex(0x3A0E24, 0.25f),
        },
        Ambience = Weather("Rising Sparks", 1f, Motes with
        {
            Rate = 20f,
            Wind = new Vector3(0.2f, 1.3f, 0f),
            Sway = 0.5f,
            Size = (0.08f, 0.18f),
            SizeOverLife = OverLife.Twinkle,
            Colors = [Palette.Lava, Palette.Amber, Palette.Yellow],
        }),
        ModelProps = () =>
        {
            // The columns stand on ledges and summits and the pipe among obstacles and on ledges,
            // so each is modelled once and shared.
            var (columns, pipe) = (Rocks.Columns(Color.Hex(0x66516C)), Gear.Pipe());
            // The toadstool serves at two sizes: as it is among the sprigs, and wrapped in a model
            // at scale 3.2 on the summits, where its 0.26 stem becomes about 0.83 tall.
            var (vent, toadstool) = (Rocks.Vent(Color.Hex(0x54405A)), Plants.Toadstools(Palette.Lava));
            // Columns and vents each fill two of the five summit entries, which leaves the giant
            // toadstool one in five.
            return new IslandProps
            {
                Obstacles = [pipe, Gear.Brazier(), Gear.Barrels(Palette.DarkIron, Palette.Brass)],
                OnLedges = [pipe, Rocks.Crystals(Palette.Lava), Gear.Lantern(Palette.Brass), columns],
                OnSummits = [columns, columns, vent, vent, new Model().Add(toadstool, scale: 3.2f)],
                Rubble = Rocks.Rubble(Color.Hex(0x6C5872)),
                Sprigs = [toadstool, Rocks.Shards(Palette.Amber), Plants.Tuft(Color.Hex(0xC4584A))],
                Marks =
                [
                    Rocks.Specks(Color.Hex(0x5B4753)),
                    Rocks.Specks(Color.Hex(0x7C6570)),
                    Rocks.Crack(Palette.Lava.Glowing(0.8f)),
                ],
                Afloat = [Rocks.Floe(Palette.Basalt)],
            };
        },
    };
}
