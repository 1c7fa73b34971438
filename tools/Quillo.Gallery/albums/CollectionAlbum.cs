/*
 * Lists shots of the collection book, the treasure reveal and the ability window, each as a short
 * script played in a fresh game. Reading the list only builds the shots, and a script runs when
 * its shot is set up. Scripts first put the game into the state they need, then open the window by
 * a tap or by raising the hub's event.
 */
namespace Quillo.Gallery;

/// <summary>The collection book, the reveal of a treasure, and the ladder of abilities.</summary>
public sealed class CollectionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        InGame("book-grid", game =>
        {
            Collect(game, ("fossil", 1, 2), ("crown", 2, 1), ("duck", 4, 0), ("lantern", 1, 0), ("compass", 3, 4));
            game.Tap(Book(game).collectionButton);
        }),
        InGame("book-detail", game =>
        {
            Collect(game, ("fossil", 1, 2), ("crown", 2, 1));
            game.Tap(Book(game).collectionButton);
            game.Wait(0.7f);
            // The tap goes by the words shown, and of the two items only the fossil is at level 1.
            game.Tap("LVL 1");
        }),
        InGame("book-reveal-new", game => game.Hub.onShowNewCollectionItemPanel?.Invoke(Item("horseshoe"))),
        InGame("book-reveal-count", game =>
        {
            // Owning the hourglass beforehand is what sets this shot apart from the one above,
            // where the horseshoe is revealed without having been collected.
            Collect(game, ("hourglass", 1, 1));
            game.Hub.onShowNewCollectionItemPanel?.Invoke(Item("hourglass"));
        }),
        InGame("ability-window", game =>
        {
            game.Earn(Currencies.Potion, 40);
            game.InGame.abilities.currentLevel = 6;
            game.Tap(Abilities(game).abilityButton);
        }),
        InGame("ability-window-at-the-limit", game =>
        {
            game.Earn(Currencies.Potion, 40);
            game.InGame.abilities.currentLevel = 10;
            game.Tap(Abilities(game).abilityButton);
        }),
        InGame("ability-window-short-of-potions", game =>
        {
            game.Earn(Currencies.Potion, 4);
            game.InGame.abilities.currentLevel = 3;
            game.Tap(Abilities(game).abilityButton);
        }),
        InGame("ability-window-skin", game =>
        {
            game.Earn(Currencies.Potion, 4);
            game.Tap(Abilities(game).abilityButton);
            game.Wait(0.7f);
            game.Tap("SKIN");
        }),
    ];

    /// <summary>
    /// Looked up at each call, so a script that calls it after the restart in Collect asks the
    /// restarted game.
    /// </summary>
    private static CollectionCanvas Book(Play game) => game.The<CollectionUIComponent>().canvas;

    private static AbilityCanvas Abilities(Play game) => game.The<AbilityUIComponent>().canvas;

    /// <summary>
    /// Throws unless exactly one item has this id, which fails the shot that asked for it.
    /// </summary>
    private static CollectionItem Item(string id) => Treasures.Database.Items.Single(item => item.ID == id);

    /// <summary>Puts items with their levels and spare copies into the collection, as a restart would load them.</summary>
    private static void Collect(Play game, params (string Id, int Level, int Count)[] items)
    {
        // Replaces the whole list, so a second call would drop the items of the first.
        game.InGame.collection.items = [.. items.Select(item => new CollectionItemSaveData(item.Id, item.Level, item.Count))];
        game.Restart();
        game.Wait(1);
    }

    /// <summary>
    /// Waits a second before the script and another after it, so a script needs its own waits only
    /// between its steps. The game is returned still running, for the caller to draw and dispose.
    /// </summary>
    private static Shot InGame(string name, Action<Play> act) => new(name, () =>
    {
        var game = Play.NewGame();
        game.Wait(1);
        act(game);
        game.Wait(1);
        return game;
    });
}
