/*
 * Holds one shared sprite per icon, built when the class's static initializers run and handed out
 * again on every later read. Each property gives its picture's name to Load, which wraps it in a
 * Sprite together with a delegate that reads the SVG text from the assembly's embedded resources.
 * The reading therefore waits until the delegate is called, and a wrong name does not fail at
 * start-up. Other parts of the same class add sprites through this Load too.
 */
namespace Quillo.Assets;

/// <summary>The icons, each an SVG file below this folder.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Load("coin");
    public static Sprite FrostCoin { get; } = Load("frost-coin");
    public static Sprite EmberCoin { get; } = Load("ember-coin");
    public static Sprite Token { get; } = Load("token");
    public static Sprite Potion { get; } = Load("potion");
    public static Sprite Tnt { get; } = Load("tnt");
    public static Sprite Pickaxe { get; } = Load("pickaxe");
    public static Sprite GoldenPickaxe { get; } = Load("golden-pickaxe");
    public static Sprite Miner { get; } = Load("miner");
    public static Sprite Bag { get; } = Load("bag");
    public static Sprite Drill { get; } = Load("drill");
    public static Sprite Gift { get; } = Load("gift");
    public static Sprite Chest { get; } = Load("chest");
    public static Sprite Ad { get; } = Load("ad");
    public static Sprite NoAds { get; } = Load("no-ads");
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite Check { get; } = Load("check");
    public static Sprite Close { get; } = Load("close");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Arrow { get; } = Load("arrow");
    public static Sprite Settings { get; } = Load("settings");
    public static Sprite Music { get; } = Load("music");
    public static Sprite Sound { get; } = Load("sound");
    public static Sprite Vibration { get; } = Load("vibration");
    public static Sprite Whistle { get; } = Load("whistle");
    public static Sprite Hand { get; } = Load("hand");
    public static Sprite Shop { get; } = Load("shop");
    public static Sprite Book { get; } = Load("book");
    public static Sprite Ability { get; } = Load("ability");
    public static Sprite Skin { get; } = Load("skin");
    public static Sprite Missions { get; } = Load("missions");
    public static Sprite Star { get; } = Load("star");
    public static Sprite Map { get; } = Load("map");
    public static Sprite Hoverboard { get; } = Load("hoverboard");
    public static Sprite Minecart { get; } = Load("minecart");
    public static Sprite Bridge { get; } = Load("bridge");
    public static Sprite Warning { get; } = Load("warning");
    public static Sprite Bug { get; } = Load("bug");
    public static Sprite Rays { get; } = Load("rays");
    public static Sprite Glow { get; } = Load("glow");

    /// <summary>
    /// The name serves twice, as the sprite's own name and as the resource key, so "coin" looks up
    /// "coin.svg". The key carries no namespace or folder, so the SVG must be embedded under its
    /// bare file name, and two icons in different folders cannot share one.
    /// </summary>
    private static Sprite Load(string name) => new(name, () =>
    {
        // A missing resource comes back as null, not as an exception, so the throw names the
        // absent icon.
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException($"There is no icon {name}.svg."));
        return reader.ReadToEnd();
    });
}
