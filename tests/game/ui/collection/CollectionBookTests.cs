/*
 * Follows treasures from chest to collection book: the reveal panel, the copies it counts,
 * upgrades and the mark on new items. WithTreasures writes saved items and restarts so that the
 * game loads them, and other tests call the hub's delegates to add or reveal an item without a
 * chest. The counts shown include the treasure itself, so 0 spare copies read as 1/3. Most steps
 * wait out an animation before the next tap, since the panels' timing is part of what is checked.
 */
namespace Quillo.Tests;

public sealed class CollectionBookTests
{
    /// <summary>
    /// Throws unless exactly one item has the id. The item comes from the common database, and the
    /// tests read its current level and count from there.
    /// </summary>
    private static CollectionItem Treasure(string id) => Treasures.Database.Items.Single(item => item.ID == id);

    private static CollectionCanvas Book(Play game) => game.The<CollectionUIComponent>().canvas;

    /// <summary>Starts with treasures already won, given as (id, level, spare copies).</summary>
    private static Play WithTreasures(params (string Id, int Level, int Count)[] items)
    {
        var game = Play.NewGame("P.");
        game.InGame.collection.items = [.. items.Select(item => new CollectionItemSaveData(item.Id, item.Level, item.Count))];
        game.Restart();
        return game;
    }

    private static void OpenBook(Play game)
    {
        game.Tap(Book(game).collectionButton);
        game.Wait(0.7f);
    }

    [Fact]
    public void TheFirstTreasureFromAChestIsNewAndBringsTheBookButton()
    {
        using var game = Play.NewGame("P.C").WithoutAdBreaks();
        var book = Book(game);
        Assert.False(book.collectionButton.SceneObject.IsActive);

        // Dragging 100 pixels to the right of the screen's centre steers the player towards the
        // chest two cells away.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0), seconds: 0.6f);
        game.WaitUntil(() => game.Shows("NEW!"), limit: 3);
        game.Wait(0.2f);
        Assert.Contains(Stage.FindAll<SoundSource>(), source => source.Clip == Sounds.NewCollection);
        var won = Assert.Single(game.CollectionItems);
        // The value is shown with at most one decimal, so 5 stays 5 and 2.5 stays 2.5.
        Assert.True(game.Shows(won.buff.ValueDisplayTemplate.Replace("[value]", $"{won.buff.GetInitialValue():0.#}")));
        Assert.False(game.Stat.playable);

        game.Tap("OK");
        Assert.True(game.Stat.playable && game.Stat.currentOpenUI is null);
        game.Wait(1);
        OpenBook(game);
        Assert.True(game.Shows("LVL 1") && game.Shows("1/3"));
    }

    [Fact]
    public void ACopyStepsTheCountUpAndTheAdGivesOneMore()
    {
        using var game = WithTreasures(("hourglass", 1, 0));
        var reveal = Book(game).newCollectionPanel;
        // The copy is added before the panel opens, yet the panel must start from the old count,
        // 1/3, and step to 2/3 after about 2.2 seconds.
        game.Hub.onAddCollectionItemToHolder?.Invoke(Treasure("hourglass"), game.Player.Require<CollectionHolderComponent>());
        game.Hub.onShowNewCollectionItemPanel?.Invoke(Treasure("hourglass"));
        game.Wait(2.2f);
        Assert.Equal("1/3", reveal.countPanel.text.Text);
        Assert.False(game.Shows("NEW!"));
        game.WaitUntil(() => reveal.countPanel.animator.IsPlaying(UIAnimation.Beat), limit: 0.2f);
        game.Wait(0.2f);
        Assert.Equal(("2/3", 2f / 3), (reveal.countPanel.text.Text, reveal.countPanel.fill.FillAmount));

        game.Tap(reveal.rewardButton);
        Assert.True(game.Stat.playable);
        game.WatchAd();
        game.Wait(1.5f);
        // One copy from the reveal and one from the ad make 2 spares, shown as 3/3, which is
        // enough for the upgrade arrow.
        Assert.Equal(2, Treasure("hourglass").CurrentCount);
        Assert.True(Book(game).upgradeArrow.GetBool(UIAnimation.Show));
    }

    [Fact]
    public void OkAfterOneSecondEndsTheRevealBeforeItsCountSteps()
    {
        using var game = WithTreasures(("fossil", 1, 1));
        var reveal = Book(game).newCollectionPanel;
        game.Hub.onShowNewCollectionItemPanel?.Invoke(Treasure("fossil"));
        game.Wait(1);
        game.Tap(reveal.okButton);

        // Its buttons ignore taps while it fades, so that OK cannot be followed by the ad's copy.
        game.Tap(reveal.rewardButton);
        Assert.Null(game.Ad);
        // Tapped after one second, OK closes the panel in about 0.9, before the step at about 2.2
        // seconds is due. The count therefore still reads 1/3 afterwards.
        Assert.InRange(game.WaitUntil(() => !reveal.SceneObject.IsActive), 0.85f, 0.92f);
        game.Wait(1);
        Assert.Equal("1/3", reveal.countPanel.text.Text);
    }

    [Fact]
    public void AnUpgradeSpendsTheCopiesRefreshesTheBookAndIsSaved()
    {
        // Two spare copies put the fossil at 3/3, ready to upgrade, while the crown with none
        // stays at 1/3.
        using var game = WithTreasures(("fossil", 1, 2), ("crown", 1, 0));
        game.Earn(Currencies.Coin, 10);
        game.Wait(1);
        var coins = game.The<CoinUIComponent>().canvas.countText;
        OpenBook(game);
        Assert.False(game.Shows(coins));
        var book = Book(game);
        var cells = book.collectionPanel.collectionItemButtonsParent.Children;
        Assert.Equal(["3/3", "1/3"], cells.Select(cell => cell.Get<CollectionItemButton>()!.countText.Text));

        game.Tap(cells[0].Get<CollectionItemButton>()!);
        game.Wait(0.5f);
        var detail = book.collectionDetailPanel;
        // An alpha of 1 marks an upgrade that can be bought; 0.5 marks one that cannot.
        Assert.Equal(("+5%", "+10%", 1f), (detail.valueBeforeText.Text, detail.valueAfterText.Text, detail.upgradeButtonCG.Alpha));

        game.Tap(detail.upgradeButton);
        // The upgrade uses up both copies, so the count falls back to 1, and level 2 asks for 4.
        Assert.Equal(("LVL 2", "1/4"), (detail.collectionItemButton.levelText.Text, detail.collectionItemButton.countText.Text));
        Assert.Equal(("+10%", "+15%", 0.5f), (detail.valueBeforeText.Text, detail.valueAfterText.Text, detail.upgradeButtonCG.Alpha));
        // The fossil's +10% on a base of 100.
        Assert.Equal(110, game.Collector.currentCollectEfficiency);
        Assert.False(book.upgradeArrow.GetBool(UIAnimation.Show));

        // Without copies to spend the button does nothing.
        game.Tap(detail.upgradeButton);
        Assert.Equal(2, Treasure("fossil").CurrentLevel);
        // Leaves time for the save to be written. Spaces are stripped from the file, so its
        // formatting does not matter.
        game.Wait(6);
        Assert.Contains("\"level\":2", game.SaveFile("PlayerInGame.dat").Replace(" ", ""));

        game.Tap(detail.closeButtons[0]);
        game.Wait(0.4f);
        // The cell behind the detail panel must show the new level without the book being
        // reopened.
        Assert.Equal("LVL 2", cells[0].Get<CollectionItemButton>()!.levelText.Text);
        game.Tap("OK");
        game.Wait(0.5f);
        Assert.True(game.Stat.playable && game.Shows(coins));
    }

    [Fact]
    public void ATreasureRevealedBeforeItJoinsIsMarkedNewUntilTheBookCloses()
    {
        using var game = WithTreasures(("duck", 1, 0));
        // A function and not a stored result, so each call reads the cells as they are at that
        // moment.
        var newMark = () => Book(game).collectionPanel.collectionItemButtonsParent.Children
            .Select(cell => cell.Get<Animator>()!.GetBool(CollectionItemButton.ShowNew));

        // With no collection to ask, the reveal counts the treasure as not held.
        var holder = game.Hub.getCurrentCollectionItems;
        game.Hub.getCurrentCollectionItems = null!;
        game.Hub.onShowNewCollectionItemPanel?.Invoke(Treasure("lantern"));
        // Put back before the treasure is added, so that only the reveal runs without a
        // collection.
        game.Hub.getCurrentCollectionItems = holder;
        game.Hub.onAddCollectionItemToHolder?.Invoke(Treasure("lantern"), game.Player.Require<CollectionHolderComponent>());
        game.Wait(0.5f);
        game.Tap("OK");
        game.Wait(1);

        OpenBook(game);
        // The duck was already held and comes first; the lantern is the new one. After the book
        // has been closed once, neither is marked.
        Assert.Equal([false, true], newMark());
        game.Tap("OK");
        game.Wait(1);
        OpenBook(game);
        Assert.Equal([false, false], newMark());
    }
}
