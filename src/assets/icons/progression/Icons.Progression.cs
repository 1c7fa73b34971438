namespace Quillo.Assets;

// The places and marks of upgrades, quests and TNT.
public static partial class Icons
{
    public static Sprite Anvil { get; } = Load("anvil");
    public static Sprite BlastRange { get; } = Load("blast-range");
    public static Sprite Lift { get; } = Load("lift");
}
