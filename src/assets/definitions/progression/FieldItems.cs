/*
 * Defines three items as shared objects, each with a price in tokens. TNT carries a charge from
 * Explosives, while the pickaxe and the board carry an effect time and the model or prefab that
 * goes with it.
 */
namespace Quillo.Assets;

/// <summary>What a broken stone may leave behind. The pickaxe and the board are also the ones that the shop sells.</summary>
public static class FieldItems
{
    /// <summary>
    /// Effect times are in seconds, so 3 * Minute is 180. The descriptions spell out the minutes by
    /// hand and must be changed together with the times.
    /// </summary>
    private const float Minute = 60;

    public static readonly FieldItem_TNT Tnt = new()
    {
        id = "TNT",
        displayName = "TNT",
        itemType = FieldItemType.TNT,
        icon = Icons.Tnt,
        displayModel = PickUps.Tnt,
        tokenCurrency = Currencies.Token,
        tokenCost = 3,
        explosiveItem = Explosives.Tnt,
    };

    public static readonly FieldItem_Pickaxe GoldenPickaxe = new()
    {
        id = "GoldenPickaxe",
        displayName = "Golden Pickaxe",
        desc = "Mining power for 3 minutes",
        itemType = FieldItemType.GoldenPickaxe,
        icon = Icons.GoldenPickaxe,
        displayModel = PickUps.GoldenPickaxe,
        tokenCurrency = Currencies.Token,
        tokenCost = 10,
        effectTime = 3 * Minute,
        attackMultiplier = 2,
        model = Pickaxes.GoldenInHand,
    };

    /// <summary>
    /// The offset comes from the deck height in Vehicles, so the rider follows when the deck's
    /// height changes there.
    /// </summary>
    public static readonly FieldItem_Vehicle Hoverboard = new()
    {
        id = "Hoverboard",
        displayName = "Hoverboard",
        desc = "Speed for 3 minutes",
        itemType = FieldItemType.Hoverboard,
        icon = Icons.Hoverboard,
        displayModel = PickUps.Hoverboard,
        tokenCurrency = Currencies.Token,
        tokenCost = 8,
        effectTime = 3 * Minute,
        prefab = Vehicles.Hoverboard,
        ridingOffset = Vector3.Up * Vehicles.DeckHeight,
    };
}
