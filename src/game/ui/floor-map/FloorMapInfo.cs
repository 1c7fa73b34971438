namespace Quillo;

/// <summary>What a map can tell about one floor.</summary>
public sealed class FloorMapInfo
{
    public string id = "";
    public string name = "";
    public int remainTreasureCount;
    public Sprite? floorSprite;

    /// <summary>Whether the floor is unlocked.</summary>
    public bool isLiberation;
}
