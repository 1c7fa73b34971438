/*
 * Runs the random collection command on a floor with a chest and on one without, and checks that
 * an item is revealed and saved in the first case and nothing happens in the second.
 */
namespace Quillo.Tests;

public sealed class RandomCollectionCommandTests
{
    [Theory]
    [InlineData("P....C", true)]
    [InlineData("P.....", false)]
    public void GetRandomCollectionRevealsAnItemOfTheFloorsChestWithoutOpeningIt(string floor, bool hasChest)
    {
        // Using declarations are disposed in reverse order, so the game ends before the sheet it
        // was given.
        using var sheet = new LoopbackSheet(DebugKeys.Sheet);
        using var game = Play.NewGameWithDebugSettings(DebugKeys.PrivateKey, DebugKeys.SheetId, sheet.Address, floor);
        game.OpenDebugMenu(DebugKeys.Password);
        var book = game.The<CollectionUIComponent>().canvas;

        game.TapDebugCommand("Get\nRandomCollection");
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(1);

        var items = game.CollectionItems;
        Assert.Equal(hasChest, book.newCollectionPanel.SceneObject.IsActive);
        Assert.Equal(hasChest ? 1 : 0, items.Count);
        if (!hasChest)
        {
            return;
        }

        Assert.True(game.Shows(items[0].displayName) && game.Shows("NEW!"));
        // The item comes from the chest's collection, yet the chest itself must stay closed for
        // the player.
        Assert.False(game.The<TreasureChestComponent>().isOpened);
        game.Tap(book.newCollectionPanel.okButton);
        game.Wait(1);
        Assert.True(game.CanReach(book.collectionButton));
        // The first find is stored as level 1 with a count of 0, so it does not count towards
        // currentCount.
        Assert.Equal([new CollectionItemSaveData(items[0].id, level: 1, currentCount: 0)], game.InGame.collection.items);
    }
}
