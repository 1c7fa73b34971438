/*
 * Supplies the floor map's sprites, most of them read from embedded SVGs through Load. The badge
 * ring and the badge itself are written as SVG text in code instead, and both use a 128 by 128
 * view box centred on 64, 64, so the badge's ground circle of radius 50 fits within the ring's
 * inner disc of radius 52. The badge is a method because its colours vary by caller, and Paint
 * turns them into SVG hex.
 */
namespace Quillo.Assets;

// The pictures of the floor map.
public static partial class Icons
{
    public static Sprite IslandAmber { get; } = Load("island-amber");
    public static Sprite IslandFrost { get; } = Load("island-frost");
    public static Sprite IslandEmber { get; } = Load("island-ember");
    public static Sprite MineEntrance { get; } = Load("mine-entrance");
    public static Sprite BridgeBuilt { get; } = Load("bridge-built");
    public static Sprite BridgeBuilding { get; } = Load("bridge-building");
    public static Sprite Pin { get; } = Load("pin");
    public static Sprite StarLocked { get; } = Load("star-locked");
    public static Sprite Waves { get; } = Load("waves");
    public static Sprite Rocks { get; } = Load("rocks");
    public static Sprite Boat { get; } = Load("boat");

    /// <summary>The ring that a floor's badge sits in.</summary>
    public static Sprite FloorOutline { get; } = new("floor-outline", () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'><circle cx='64' cy='64' r='60' fill='#3B2A26'/>" +
        "<circle cx='64' cy='64' r='52' fill='#FFFCF2'/></svg>");

    /// <summary>A floor's badge: a tunnel mouth in the island's rock, over its ground.</summary>
    public static Sprite Floor(Color ground, Color rock) => new("floor", () => $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128' stroke-linejoin='round' stroke-linecap='round'>
        <circle cx='64' cy='64' r='50' fill='{Paint(ground)}'/>
        <path d='M22 92C24 52 40 30 64 30S104 52 106 92Z' fill='{Paint(rock)}' stroke='#3B2A26' stroke-width='6'/>
        <path d='M42 92C42 66 50 54 64 54S86 66 86 92Z' fill='#241A22'/>
        <path d='M40 92V56M88 92V56M34 56H94' fill='none' stroke='#3B2A26' stroke-width='13'/>
        <path d='M40 92V56M88 92V56M34 56H94' fill='none' stroke='#D79A55' stroke-width='6'/>
        <path d='M16 92H112' fill='none' stroke='#3B2A26' stroke-width='7'/></svg>
        """);

    /// <summary>
    /// Expects channels from 0 to 1 and truncates, so 0.5 gives 127 and prints as 7F. A channel
    /// above 1 could print three digits and spoil the six-digit form. Alpha is dropped.
    /// </summary>
    private static string Paint(Color color) =>
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
