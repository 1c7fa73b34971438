/// <summary>The shop's view in the game scene.</summary>
public sealed class ShopUIComponent : Component
{
    public required ShopCanvas canvas;
}
