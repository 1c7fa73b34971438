namespace Quillo;

/// <summary>The tags by which trigger zones tell who entered them.</summary>
public static class TagDefinition
{
    /// <summary>The player.</summary>
    public const string TAGNAME_STICKMAN = "StickMan";

    /// <summary>A miner.</summary>
    public const string TAGNAME_PICMAN = "PicMan";

    public const string TAGNAME_NATURALRESOURCE = "NaturalResource";
    public const string TAGNAME_DROPITEM = "DropItem";
    public const string TAGNAME_GROUND = "Ground";
    public const string TAGNAME_WALL = "Wall";
}
