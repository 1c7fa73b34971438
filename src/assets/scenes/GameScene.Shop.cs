namespace Quillo.Assets;

public static partial class GameScene
{
    static partial void AddShopViews(SceneObject views)
    {
        var canvas = ShopScreen.Build();
        views.AddChild(canvas.SceneObject).Add(new EntityComponent(new ShopUIComponent { canvas = canvas }));
    }
}
