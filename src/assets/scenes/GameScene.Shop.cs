/*
 * Adds the shop screen to the views as an entity of its own, through AddView.
 */
namespace Quillo.Assets;

public static partial class GameScene
{
    static partial void AddShopViews(SceneObject views) =>
        AddView(views, ShopScreen.Build(), canvas => new ShopUIComponent { canvas = canvas });
}
