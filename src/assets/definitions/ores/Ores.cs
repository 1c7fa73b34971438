/*
 * Builds one shared Ore for each thing that can be mined and lists them in All. Coal and Token
 * call the constructor themselves because they have drop types of their own, while the rest go
 * through Rare. Static fields are initialised from top to bottom, so the colours must stay above
 * the ores and the ores above All.
 */
namespace Quillo.Assets;

/// <summary>Everything that can be mined.</summary>
public static class Ores
{
    // Each island has a coin and upgrades of its own, so its three ores are priced like those of the others.
    private const int CommonPrice = 5;
    private const int FinePrice = 12;
    private const int PreciousPrice = 30;

    private static readonly Color Slate = Color.Hex(0xA3AEC6);
    private static readonly Color PaleRock = Color.Hex(0xCFC6C0);
    private static readonly Color CoalBlack = Color.Hex(0x403E52);

    public static readonly Ore Coal =
        new("Coal", DropItemType.Coal, 1, Icons.Coal, CoalBlack, OreShapes.Chunk(CoalBlack)) { Host = Slate };

    public static readonly Ore Token =
        new("Token", DropItemType.Token, 1, Icons.Token, Palette.Violet, OreShapes.Token()) { Host = PaleRock };

    /// <summary>
    /// Takes its drop type from Rare, so it counts as RareOre despite its low price.
    /// </summary>
    public static readonly Ore Rock = Rare("Rock", 2, Icons.Rock, 0xB9B4BD, OreShapes.Pebble, Palette.Stone);
    public static readonly Ore Copper = Rare("Copper", CommonPrice, Icons.Copper, 0xF0793A, OreShapes.Nuggets);
    public static readonly Ore Turquoise = Rare("Turquoise", FinePrice, Icons.Turquoise, 0x2FE0CC, OreShapes.Cabochon);
    public static readonly Ore Amber = Rare("Amber", PreciousPrice, Icons.Amber, 0xFFB81F, OreShapes.Teardrop);
    public static readonly Ore Silver = Rare("Silver", CommonPrice, Icons.Silver, 0xE6EEF7, OreShapes.Cubes);
    public static readonly Ore Sapphire = Rare("Sapphire", FinePrice, Icons.Sapphire, 0x2F7BFF, OreShapes.Spindle);
    public static readonly Ore Amethyst = Rare("Amethyst", PreciousPrice, Icons.Amethyst, 0xB866FF, OreShapes.Spikes);
    public static readonly Ore Emerald =
        Rare("Emerald", CommonPrice, Icons.Emerald, 0x2FD262, OreShapes.Column, PaleRock);
    public static readonly Ore Ruby = Rare("Ruby", FinePrice, Icons.Ruby, 0xF5294F, OreShapes.Pyramid, PaleRock);
    public static readonly Ore Diamond = Rare("Diamond", PreciousPrice, Icons.Diamond, 0xA8F0FF, OreShapes.Brilliant);

    /// <summary>
    /// Moved above the ores, this list would be filled with nulls. A new ore has to be added here
    /// by hand.
    /// </summary>
    public static IReadOnlyList<Ore> All { get; } =
        [Coal, Rock, Token, Copper, Turquoise, Amber, Silver, Sapphire, Amethyst, Emerald, Ruby, Diamond];

    /// <summary>
    /// The one rgb value colours both the ore and its piece, so the two cannot drift apart. Without
    /// a host, the ore sits in dark stone shaded by 1.2.
    /// </summary>
    private static Ore Rare(string id, int price, Sprite icon, int rgb, Func<Color, Model> shape, Color? host = null) =>
        new(id, DropItemType.RareOre, price, icon, Color.Hex(rgb),
            shape(Color.Hex(rgb)))
        { Host = host ?? Palette.DarkStone.Shade(1.2f) };
}
