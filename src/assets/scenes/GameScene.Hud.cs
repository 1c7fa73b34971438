/*
 * Fills the part of the scene that shows counters, notices, the bag and the settings. AddHud pairs
 * each screen with the component that carries its canvas, and AddView turns the pair into one
 * entity under the views object. The other parts of GameScene use AddView in the same way for
 * their own screens.
 */
namespace Quillo.Assets;

public static partial class GameScene
{
    /// <summary>
    /// The functions only say how to wrap a canvas; AddView calls each one at once, after the
    /// screen has joined the tree.
    /// </summary>
    private static void AddHud(SceneObject views)
    {
        AddView(views, CounterScreens.Coins(), canvas => new CoinUIComponent { canvas = canvas, currency = Currencies.Coin });
        AddView(views, CounterScreens.Tokens(), canvas => new TokenUIComponent { canvas = canvas, tokenCurrency = Currencies.Token });
        AddView(views, CounterScreens.Potions(), canvas => new PotionUIComponent { canvas = canvas, currency = Currencies.Potion });
        AddView(views, DrillBarScreen.Build(), canvas => new DrillBarUIManagerComponent { canvas = canvas });
        AddView(views, NoticeScreens.Timers(), canvas => new TimerUICompnent { timerCanvas = canvas });
        AddView(views, QuestScreen.Build(), canvas => new QuestUIComponent { questCanvas = canvas });
        AddView(views, NoticeScreens.Toast(), canvas => new PopUpUIComponent { canvas = canvas });
        AddView(views, SteeringScreens.SwipeHint(), canvas => new SwipeToMoveUIComponent { canvas = canvas });
        AddView(views, SteeringScreens.Whistle(), canvas => new ComeHereUIComponent { canvas = canvas });
        AddView(views, BagScreen.Build(), canvas => new StoneListUIComponent { canvas = canvas, coalIcon = Icons.Coal });
        AddView(views, SettingsScreen.Build(), canvas => new SettingUIComponent
        {
            settingCanvas = canvas,
            gameVersionInfo = new GameVersionInfo { VersionDisplayName = $"v{Application.Current.Version}" },
        });
    }

    /// <summary>Makes a screen the entity through which its system finds it.</summary>
    private static void AddView<T>(SceneObject views, T canvas, Func<T, IComponent> component)
        where T : Behaviour
    {
        // T is inferred from what the builder returns, so the object is named after its canvas
        // class: the bag becomes StoneListCanvas. Two screens of one class would share a name.
        canvas.SceneObject.Name = typeof(T).Name;
        views.AddChild(canvas.SceneObject).Add(new EntityComponent(component(canvas)));
    }
}
