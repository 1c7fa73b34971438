namespace Quillo.Assets;

public static partial class Icons
{
    /// <summary>Ore that turns into a coin.</summary>
    public static Sprite Sell { get; } = Load("sell");

    public static Sprite Wrench { get; } = Load("wrench");
}
