namespace Quillo.Assets;

/// <summary>The icons, each an SVG file below this folder.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Load("diamond");
    public static Sprite FrostCoin { get; } = Load("diamond");
    public static Sprite EmberCoin { get; } = Load("diamond");
    public static Sprite Token { get; } = Load("diamond");
    public static Sprite Potion { get; } = Load("diamond");
    public static Sprite Tnt { get; } = Load("diamond");
    public static Sprite Pickaxe { get; } = Load("diamond");
    public static Sprite GoldenPickaxe { get; } = Load("diamond");
    public static Sprite Miner { get; } = Load("diamond");
    public static Sprite Bag { get; } = Load("diamond");
    public static Sprite Drill { get; } = Load("diamond");
    public static Sprite Gift { get; } = Load("diamond");
    public static Sprite Chest { get; } = Load("diamond");
    public static Sprite Ad { get; } = Load("diamond");
    public static Sprite NoAds { get; } = Load("diamond");
    public static Sprite Clock { get; } = Load("diamond");
    public static Sprite Lock { get; } = Load("diamond");
    public static Sprite Check { get; } = Load("diamond");
    public static Sprite Close { get; } = Load("diamond");
    public static Sprite Plus { get; } = Load("diamond");
    public static Sprite Arrow { get; } = Load("diamond");
    public static Sprite Settings { get; } = Load("diamond");
    public static Sprite Music { get; } = Load("diamond");
    public static Sprite Sound { get; } = Load("diamond");
    public static Sprite Vibration { get; } = Load("diamond");
    public static Sprite Whistle { get; } = Load("diamond");
    public static Sprite Hand { get; } = Load("diamond");
    public static Sprite Shop { get; } = Load("diamond");
    public static Sprite Book { get; } = Load("diamond");
    public static Sprite Missions { get; } = Load("diamond");
    public static Sprite Star { get; } = Load("diamond");
    public static Sprite Map { get; } = Load("diamond");
    public static Sprite Hoverboard { get; } = Load("diamond");
    public static Sprite Minecart { get; } = Load("diamond");
    public static Sprite Bridge { get; } = Load("diamond");
    public static Sprite Warning { get; } = Load("diamond");
    public static Sprite Rays { get; } = Load("diamond");
    public static Sprite Glow { get; } = Load("diamond");

    private static Sprite Load(string name) => new(name, () =>
    {
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException($"There is no icon {name}.svg."));
        return reader.ReadToEnd();
    });
}
