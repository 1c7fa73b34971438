namespace Quillo.Assets;

/// <summary>The collection that chests draw from.</summary>
public static class Treasures
{
    public static readonly CollectionDatabase Database = new()
    {
        items =
        [
            Item("fossil", "Spiral Fossil", "It slept in the rock for ages.", Icons.Fossil, Power(5)),
            Item("dragon_tooth", "Dragon Tooth", "Still sharper than any steel.", Icons.DragonTooth, Power(8)),
            Item("pocket_watch", "Pocket Watch", "It always runs a little fast.", Icons.PocketWatch, Swing(3)),
            Item("hourglass", "Hourglass", "Filled with real gold dust.", Icons.Hourglass, Swing(4)),
            Item("clay_jar", "Clay Jar", "Roomier inside than out.", Icons.ClayJar, Capacity(3)),
            Item("crown", "Lost Crown", "Whoever wears it carries it all.", Icons.LostCrown, Capacity(5)),
            Item("feather", "Canary Feather", "Light feet make short tunnels.", Icons.Feather, Stride(3)),
            Item("compass", "Brass Compass", "It points to the nearest short cut.", Icons.Compass, Stride(2)),
            Item("horseshoe", "Lucky Horseshoe", "The crew swears by it.", Icons.Horseshoe, MinerPower(8)),
            Item("lantern", "Old Lantern", "Good light, quick hands.", Icons.Lantern, MinerSwing(4)),
            Item("mug", "Foreman's Mug", "The coffee never goes cold.", Icons.Mug, MinerSwing(3)),
            Item("duck", "Rubber Duck", "Nobody knows how it got down here.", Icons.Duck,
                new CollectionBuff_Empty { displayName = "Good mood" }),
        ],
    };

    private static CollectionItem Item(string id, string name, string desc, Sprite icon, CollectionBuff buff) =>
        new() { id = id, displayName = name, desc = desc, icon = icon, buff = buff };

    private static CollectionBuff_PlayerAttackPower Power(float percent) =>
        new() { displayName = "Pickaxe power", valueIncrement = percent };

    private static CollectionBuff_PlayerAttackSpeed Swing(float percent) =>
        new() { displayName = "Swing speed", valueIncrement = percent };

    private static CollectionBuff_PlayerCapacity Capacity(int drops) =>
        new() { displayName = "Bag size", valueIncrement = drops };

    private static CollectionBuff_PlayerMoveSpeed Stride(float percent) =>
        new() { displayName = "Walking speed", valueIncrement = percent };

    private static CollectionBuff_MinerAttackPower MinerPower(float percent) =>
        new() { displayName = "Miner power", valueIncrement = percent };

    private static CollectionBuff_MinerAttackSpeed MinerSwing(float percent) =>
        new() { displayName = "Miner speed", valueIncrement = percent };
}
