/*
 * Builds the whole collection once, when the class is first used. Each entry goes through Item,
 * which takes its buff from one of the small helpers below; a helper fixes the buff's type and
 * label, and the entry supplies only the number. The label is also the item's description, so
 * rewording it in a helper rewords each item that uses that helper.
 */
namespace Quillo.Assets;

/// <summary>The collection that chests draw from.</summary>
public static class Treasures
{
    /// <summary>
    /// Power(5), for example, gives the fossil a valueIncrement of 5 and the description "Pickaxe
    /// power". The duck's buff is written out in place because it has a label but no value.
    /// </summary>
    public static readonly CollectionDatabase Database = new()
    {
        items =
        [
            Item("fossil", "Spiral Fossil", Icons.Fossil, Power(5)),
            Item("dragon_tooth", "Dragon Tooth", Icons.DragonTooth, Power(8)),
            Item("pocket_watch", "Pocket Watch", Icons.PocketWatch, Swing(3)),
            Item("hourglass", "Hourglass", Icons.Hourglass, Swing(4)),
            Item("clay_jar", "Clay Jar", Icons.ClayJar, Capacity(3)),
            Item("crown", "Lost Crown", Icons.LostCrown, Capacity(5)),
            Item("feather", "Canary Feather", Icons.Feather, Stride(3)),
            Item("compass", "Brass Compass", Icons.Compass, Stride(2)),
            Item("horseshoe", "Lucky Horseshoe", Icons.Horseshoe, MinerPower(8)),
            Item("lantern", "Old Lantern", Icons.Lantern, MinerSwing(4)),
            Item("mug", "Foreman's Mug", Icons.Mug, MinerSwing(3)),
            Item("duck", "Rubber Duck", Icons.Duck,
                new CollectionBuff_Empty { displayName = "Good mood" }),
        ],
    };

    /// <summary>An item whose description names what its buff raises, which its value then follows.</summary>
    private static CollectionItem Item(string id, string name, Sprite icon, CollectionBuff buff) =>
        new() { id = id, displayName = name, desc = buff.displayName, icon = icon, buff = buff };

    private static CollectionBuff_PlayerAttackPower Power(float percent) =>
        new() { displayName = "Pickaxe power", valueIncrement = percent };

    private static CollectionBuff_PlayerAttackSpeed Swing(float percent) =>
        new() { displayName = "Swing speed", valueIncrement = percent };

    /// <summary>
    /// Takes a whole number of drops, where the other helpers take a percentage, so Capacity(3)
    /// means three more places and not 3%.
    /// </summary>
    private static CollectionBuff_PlayerCapacity Capacity(int drops) =>
        new() { displayName = "Bag size", valueIncrement = drops };

    private static CollectionBuff_PlayerMoveSpeed Stride(float percent) =>
        new() { displayName = "Walking speed", valueIncrement = percent };

    private static CollectionBuff_MinerAttackPower MinerPower(float percent) =>
        new() { displayName = "Miner power", valueIncrement = percent };

    private static CollectionBuff_MinerAttackSpeed MinerSwing(float percent) =>
        new() { displayName = "Miner speed", valueIncrement = percent };
}
