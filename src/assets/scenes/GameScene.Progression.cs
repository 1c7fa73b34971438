namespace Quillo.Assets;

// The views of TNT, upgrades and field items.
public static partial class GameScene
{
    static partial void AddProgressionViews(SceneObject views)
    {
        var (tnt, upgrades, offer) = (TntScreen.Build(), UpgradeScreen.Build(), ItemOfferScreen.Build());
        Add(tnt, new ExplosiveUIComponent
        {
            canvas = tnt,
            explosiveItemProduct = new() { explosiveItem = Explosives.Tnt, currency = Currencies.Token },
        });
        Add(upgrades, new UpgradeUIManagerComponent
        {
            canvas = upgrades,
            upgradePlayerPickaxe = Upgrades.PlayerPickaxe,
            upgradePlayerCapacity = Upgrades.PlayerCapacity,
            upgradeMinerPickaxe = Upgrades.MinerPickaxe,
        });
        Add(offer, new FieldItemUIComponet { fieldItemCanvas = offer });

        // The entity is the canvas's parent, and so stays active when a canvas hides itself.
        void Add(Behaviour canvas, IComponent view)
        {
            var entity = views.AddChild(canvas.GetType().Name);
            entity.AddChild(canvas.SceneObject);
            entity.Add(new EntityComponent(view));
        }
    }
}
