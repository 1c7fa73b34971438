/*
 * Forwards each name to the Drop of the matching entry in Ores, so quests can name a drop without
 * going through the ore. The getters copy nothing: they return the very object the ore holds, and
 * a change to an ore's price or icon belongs in Ores.
 */
namespace Quillo.Assets;

/// <summary>The drop kinds that quests and missions name.</summary>
public static class Drops
{
    public static DropItemAttribute Coal => Ores.Coal.Drop;
    public static DropItemAttribute Rock => Ores.Rock.Drop;
    public static DropItemAttribute Token => Ores.Token.Drop;
    public static DropItemAttribute Copper => Ores.Copper.Drop;
    public static DropItemAttribute Turquoise => Ores.Turquoise.Drop;
    public static DropItemAttribute Amber => Ores.Amber.Drop;
    public static DropItemAttribute Silver => Ores.Silver.Drop;
    public static DropItemAttribute Sapphire => Ores.Sapphire.Drop;
    public static DropItemAttribute Amethyst => Ores.Amethyst.Drop;
    public static DropItemAttribute Emerald => Ores.Emerald.Drop;
    public static DropItemAttribute Ruby => Ores.Ruby.Drop;
    public static DropItemAttribute Diamond => Ores.Diamond.Drop;
}
