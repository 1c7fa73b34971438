/*
 * Keeps one sprite for each treasure, fetched through Load by a lower-case, hyphenated name. The
 * initialisers run once, when Icons is initialised, so later reads return the same Sprite, and
 * each string has to match the asset's name.
 */
namespace Quillo.Assets;

// The items of the collection.
public static partial class Icons
{
    public static Sprite ClayJar { get; } = Load("clay-jar");
    public static Sprite Compass { get; } = Load("compass");
    public static Sprite LostCrown { get; } = Load("lost-crown");
    public static Sprite DragonTooth { get; } = Load("dragon-tooth");
    public static Sprite Duck { get; } = Load("duck");
    public static Sprite Feather { get; } = Load("feather");
    public static Sprite Fossil { get; } = Load("fossil");
    public static Sprite Horseshoe { get; } = Load("horseshoe");
    public static Sprite Hourglass { get; } = Load("hourglass");
    public static Sprite Lantern { get; } = Load("lantern");
    public static Sprite Mug { get; } = Load("mug");
    public static Sprite PocketWatch { get; } = Load("pocket-watch");
}
