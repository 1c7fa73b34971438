/*
 * Adds the ability sprites to the shared icon class; each goes through Load, so the string must
 * match an embedded SVG's name without its extension, such as "ability-cart" for
 * "ability-cart.svg".
 */
namespace Quillo.Assets;

// The abilities of the ladder.
public static partial class Icons
{
    public static Sprite AbilityCart { get; } = Load("ability-cart");
    public static Sprite AbilityMinerPower { get; } = Load("ability-miner-power");
    public static Sprite AbilityMinerSwing { get; } = Load("ability-miner-swing");
    public static Sprite AbilityPower { get; } = Load("ability-power");
    public static Sprite AbilityReach { get; } = Load("ability-reach");
    public static Sprite AbilityStride { get; } = Load("ability-stride");
    public static Sprite AbilitySwing { get; } = Load("ability-swing");
}
