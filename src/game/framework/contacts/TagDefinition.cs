namespace Quillo;

/// <summary>The tags by which trigger zones tell who entered them.</summary>
public static class TagDefinition
{
    /// <summary>The player.</summary>
    public const string StickMan = "StickMan";

    /// <summary>A miner.</summary>
    public const string PicMan = "PicMan";

    public const string NaturalResource = "NaturalResource";
    public const string DropItem = "DropItem";
    public const string Ground = "Ground";
}
