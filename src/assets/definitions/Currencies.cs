/*
 * Builds the shared currency objects that other definitions refer to, once, when the type is
 * initialised. Coins go through CoinOf, which also gives them a template that wraps their mesh in
 * a TossedCoin; Token and Potion set only an id and an icon.
 */
namespace Quillo.Assets;

/// <summary>A coin for each island, and the two currencies that hold everywhere.</summary>
public static class Currencies
{
    public static readonly CurrencyDefinition Coin = CoinOf("Coin", Icons.Coin, CoinModels.Gold);
    public static readonly CurrencyDefinition FrostCoin = CoinOf("FrostCoin", Icons.FrostCoin, CoinModels.Frost);
    public static readonly CurrencyDefinition EmberCoin = CoinOf("EmberCoin", Icons.EmberCoin, CoinModels.Ember);
    public static readonly CurrencyDefinition Token = new() { id = "Token", icon = Icons.Token };
    public static readonly CurrencyDefinition Potion = new() { id = "Potion", icon = Icons.Potion };

    private static CurrencyDefinition CoinOf(string id, Sprite icon, Mesh mesh) => new()
    {
        id = id,
        icon = icon,
        prefab = new Template(id, root => root.Add(new TossedCoin(root.AddModel("Model", mesh).SceneObject))),
    };
}
