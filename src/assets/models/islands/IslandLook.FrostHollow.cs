/*
 * Defines a look with its own sun, sky and bounce light, and with WaterGlow left at 0, so the sea
 * does not shine as lava does. The snow adapts the shared Motes style: it starts 6 units up, its
 * wind points down, and it keeps the style's own material and colours. The props are built by the
 * lambda on the first read of Props, which then keeps them.
 */
namespace Quillo.Assets;

public sealed partial class IslandLook
{
    /// <summary>Snow and blue ice in a cold, clear light, with pines and violet crystal.</summary>
    public static readonly IslandLook FrostHollow = new()
    {
        Ground = Palette.Snow,
        Path = Color.Hex(0xBCD3E8),
        Meadow = Color.Hex(0xB2E0EE),
        Gloom = Color.Hex(0xC6D4EE),
        Rock = Palette.Ice,
        Ledge = Color.Hex(0x93C4E8),
        Summit = Color.Hex(0xE6F1FA),
        Bank = Color.Hex(0x9CCBEC),
        Waterline = Palette.Ice,
        Shallows = Color.Hex(0x47B4E6),
        Deeps = Color.Hex(0x2A6FC4),
        Atmosphere = new Atmosphere
        {
            Sun = new Color(0.42f, 0.35f, 0.19f),
            Sky = new Color(0.68f, 0.74f, 0.88f),
            Bounce = new Color(0.72f, 0.76f, 0.86f),
            Backdrop = Color.Hex(0x1C2740),
            Vignette = Color.Hex(0x4668B8, 0.18f),
        },
        Ambience = Weather("Snowfall", 6f, Motes with
        {
            Rate = 40f,
            Wind = new Vector3(-0.5f, -1.5f, 0f),
            Sway = 0.45f,
            Size = (0.1f, 0.22f),
        }),
        ModelProps = () =>
        {
            // Two close greens keep a group of pines from looking uniform; the first also stands
            // on ledges, so it appears in three lists.
            var (pine, darkPine) = (Plants.Pine(Color.Hex(0x2F9C7C)), Plants.Pine(Color.Hex(0x27807A)));
            // Shared by ledges, where it is two of four entries, and summits, where it is one of
            // five.
            var crystals = Rocks.Crystals(Palette.Violet);
            // Pines of either green make up four of the five summit entries. The marks hold specks
            // alone, with no crack.
            return new IslandProps
            {
                Obstacles = [pine, darkPine, Gear.Snowman(), Gear.Crates()],
                OnLedges = [crystals, crystals, pine, Gear.Lantern(Palette.DarkTimber)],
                OnSummits = [pine, pine, darkPine, darkPine, crystals],
                Rubble = Rocks.Rubble(Color.Hex(0xC2DEF4)),
                Sprigs =
                [
                    Plants.Tuft(Color.Hex(0x7FBFC4)),
                    Rocks.Drift(Color.Hex(0xF0F7FD)),
                    Rocks.Shards(Palette.Violet.Lighter(0.35f)),
                ],
                Marks = [Rocks.Specks(Color.Hex(0xC8DCEE)), Rocks.Specks(Color.Hex(0xEFF7FD))],
                Afloat = [Rocks.Floe(Palette.Snow)],
            };
        },
    };
}
