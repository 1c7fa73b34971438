/*
 * Adds the screens for spending and collecting, and hands them the definitions they work with.
 * With calls AddProgressionViews after the HUD and before the floor is filled, and each screen
 * becomes an entity through AddView.
 */
namespace Quillo.Assets;

// The views of TNT, upgrades, field items, the collection and the abilities.
public static partial class GameScene
{
    static partial void AddProgressionViews(SceneObject views)
    {
        // The price is in Currencies.Token, the same currency that the token counter of the HUD is
        // given.
        AddView(views, TntScreen.Build(), canvas => new ExplosiveUIComponent
        {
            canvas = canvas,
            explosiveItemProduct = new() { explosiveItem = Explosives.Tnt, currency = Currencies.Token },
        });
        AddView(views, UpgradeScreen.Build(), canvas => new UpgradeUIManagerComponent
        {
            canvas = canvas,
            upgradePlayerPickaxe = Upgrades.PlayerPickaxe,
            upgradePlayerCapacity = Upgrades.PlayerCapacity,
            upgradeMinerPickaxe = Upgrades.MinerPickaxe,
        });
        AddView(views, ItemOfferScreen.Build(), canvas => new FieldItemUIComponet { fieldItemCanvas = canvas });
        AddView(views, CollectionScreen.Build(), canvas => new CollectionUIComponent { canvas = canvas });
        // The potion is read from the ladder's own requirement, so the window follows if the
        // ladder is changed to another currency.
        AddView(views, AbilityScreen.Build(), canvas => new AbilityUIComponent
        {
            canvas = canvas,
            potionDefinition = Abilities.Ladder.requirePotion.currency,
        });
    }
}
