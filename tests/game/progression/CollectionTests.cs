/*
 * Follows collected treasures from the chest or the save to the buffs they give the player. Items
 * are gained in play, through the hub or by writing the save, and a restart then shows what was
 * kept and applied.
 */
namespace Quillo.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void AChestOpensByItselfOnceAndIsGoneAfterARestart()
    {
        using var game = Play.NewGame("P.C..C");

        // The drag only walks the player to the first chest; no tap opens it.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0), seconds: 0.9f);
        game.WaitUntil(() => game.Shows("+1"), limit: 2);
        Assert.Equal(1, game.Mission("weekly_chests").progress);

        game.Restart();
        Assert.Equal(new Int2(5, 0), game.The<TreasureChestComponent>().id);
        Assert.Equal([(1, 0)], game.CollectionItems.Select(item => (item.CurrentLevel, item.CurrentCount)));
    }

    [Fact]
    public void TwoDuplicatesBuyTheSecondLevelWhichDoublesTheBuff()
    {
        using var game = Play.NewGame("P.");
        var crown = Treasures.Database.Items.Single(item => item.ID == "crown");

        // The first crown gives the item itself and the next two are duplicates, so an upgrade is
        // open only after the third.
        foreach (var canUpgrade in new[] { false, false, true })
        {
            game.Hub.onRewardBonusCollectionItem?.Invoke(crown);
            Assert.Equal(canUpgrade, game.Hub.getHasUpgradableCollectionItem());
            Assert.Equal(25, game.Collector.currentItemCapacity);
        }

        crown.IncrementLevel();
        // The new level is saved explicitly, since the restart reads it back from the save.
        // Capacity goes from 25 to 30: the buff of 5 on a base of 20 becomes 10.
        game.Hub.onSaveCollectionHolder?.Invoke();
        game.Restart();

        Assert.Equal([new CollectionItemSaveData("crown", level: 2, currentCount: 0)], game.InGame.collection.items);
        Assert.Equal(30, game.Collector.currentItemCapacity);
    }

    [Fact]
    public void SavedItemsGiveTheirBuffsAndUnknownOnesAreDropped()
    {
        using var game = Play.NewGame("P.");
        game.InGame.collection.items =
            [new("fossil", 3, 0), new("gone", 9, 0), new("hourglass", 2, 0), new("feather", 1, 0), new("duck", 5, 0)];

        game.Restart();

        // Five entries were saved, and the one with the unknown ID is left out without harming the
        // others.
        Assert.Equal(4, game.CollectionItems.Count);
        Assert.Equal(115, game.Collector.currentCollectEfficiency);
        Assert.Equal(1.08f, game.Collector.currentCollectSpeed, precision: 4);
        Assert.Equal(1.03f * Player.Speed, game.Player.Require<MoveComponent>().moveSpeed, precision: 3);
    }
}
