namespace Quillo.OutGame;

/// <summary>The definition of something that the player can own outside a game scene.</summary>
public abstract class AItemModel
{
    public required string id;
    public string itemName = "";
    public Sprite? sprite;
}
