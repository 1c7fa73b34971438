/*
 * Builds the pictures of the debug screens, each from a new game created inside the shot's own
 * delegate, so no state passes between shots. The helpers nest: WithExceptions fills the log
 * first, Unlocked then turns debug mode on and opens the menu, and Settled runs one more second
 * before the game is handed back. The harness shot instead wires a UITest object to canvases of a
 * running game and calls its methods in a fixed order.
 */
namespace Quillo.Gallery;

/// <summary>The debug overlay: the password card, the command menu, the exception log and a stack trace; and the UI harness.</summary>
public sealed class DebugAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("debug-entry", () =>
        {
            var game = Play.NewGame();
            // The hold is 0.1 seconds longer than the configured entry time, so it passes the
            // threshold even if that setting changes.
            game.HoldDebugCorner(game.Debug.debugSetting.debugModeEntryHoldTime + 0.1f);
            game.Tap(game.DebugEntry.inputField);
            game.TypeKeys("password");
            return Settled(game);
        }),
        new("debug-menu", () => Settled(Unlocked(Play.NewGame()))),
        new("debug-exceptions", () => Settled(Unlocked(WithExceptions(Play.NewGame())))),
        new("debug-stack-trace", () =>
        {
            var game = Unlocked(WithExceptions(Play.NewGame()));
            // Index 0 needs at least one logged exception, which WithExceptions provides before
            // the menu is opened.
            game.Tap(game.DebugExceptions.errorTopicButtons[0].button);
            return Settled(game);
        }),
        new("ui-harness", () =>
        {
            var game = Play.NewGame();
            // The harness borrows canvases the game has already created, so the game has to exist
            // first.
            var harness = Stage.Create("UITest").Add(new UITest
            {
                coinCanvas = game.The<CoinUIComponent>().canvas,
                questCanvas = Stage.Find<QuestCanvas>(),
                stoneListCanvas = game.The<StoneListUIComponent>().canvas,
                collectionCanvas = game.The<CollectionUIComponent>().canvas,
                shopCanvas = Stage.Find<ShopCanvas>(),
                questUIData = [new(Icons.Coal, "Mine 5 coal for the drill", 3, 5, 0, Icons.Coin)],
                collectionUIData = [CollectionUISystem.ConvertCollectionItemToCollectionUIData(
                    Treasures.Database.Items.Single(item => item.ID == "lantern"), isNew: true)],
                stoneInfos = [new(Icons.Copper, 25, 3, Icons.Coin)],
                saleProduct = Products.Vip,
            });
            harness.coinCanvas!.ShowUI();
            harness.stoneListCanvas!.ShowButton();
            for (var i = 0; i < 3; i++) { harness.UpdateCoinCanvas(); } harness.SetupStoneListCanvas();
            harness.UpdateStoneListButton();
            harness.ShowQuestCanvas();
            harness.SetupSaleButtons();
            // Half a second of game time passes between showing the quest canvas and updating it,
            // so the update acts on a canvas that has already been on screen.
            game.Wait(0.5f);
            harness.UpdateQuestCanvas();
            harness.SetupCollectionCanvas();
            harness.collectionCanvas!.ShowCollectionButton();
            game.Tap(harness.collectionCanvas.collectionButton);
            return Settled(game);
        }),
    ];

    private static Play Unlocked(Play game)
    {
        game.Debug.StartDebugMode();
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        return game;
    }

    private static Play WithExceptions(Play game)
    {
        // The fault is announced before anything is logged, because the log calls below are
        // deliberate.
        game.ExpectFault("Exception");
        foreach (var fault in (Exception[])[new InvalidDataException("The password sheet has no first cell."),
            new FormatException("The input is not a valid Base-64 string."), new TimeoutException("The sheet took too long.")])
        {
            try
            {
                // Throwing and catching gives the exception a stack trace; one that is only
                // constructed has a null StackTrace, which would leave the stack trace shot
                // nothing to show.
                throw fault;
            }
            catch (Exception thrown)
            {
                Log.Exception(thrown);
            }
        }

        return game;
    }

    private static Play Settled(Play game)
    {
        game.Wait(1);
        return game;
    }
}
