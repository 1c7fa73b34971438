/*
 * Checks the ability window: when its button appears, what its ladder of levels shows, how it
 * sells and where it stops. Ladder turns the row views back into the data records that would
 * produce them, so that a whole row can be compared by record equality. Tests that need a later
 * level set it on the game's data, restart so that the window is built from it, and then call
 * Open. The remaining checks read the window's badge, tabs, fades and progress bar directly.
 */
namespace Quillo.Tests;

public sealed class AbilityWindowTests
{
    private static AbilityCanvas Window(Play game) => game.The<AbilityUIComponent>().canvas;

    /// <summary>The ladder from the bottom, as its views read.</summary>
    private static List<AbilityPanel.IAbilityItemUIData> Ladder(Play game) =>
        [.. Window(game).abilityPanel.itemPanelsParent.Children.Select(Describe).OfType<AbilityPanel.IAbilityItemUIData>()];

    /// <summary>What a row view shows, read back into the record that would show it.</summary>
    private static AbilityPanel.IAbilityItemUIData? Describe(SceneObject view)
    {
        // The big panel has to be tried first: it is also an AbilityItemPanel, so the next test
        // would match it and report it as a small row.
        if (view.Get<AbilityItemPanel_Big>() is { } big)
        {
            // Fields that are not read from the view get fixed values, and the expected records in
            // the tests must repeat them to be equal. A price that is not a plain number makes the
            // parse throw.
            return new AbilityPanel.AbilityItemUIData_Big(
                "", Level(big), default, big.titleText.Text, 0, null, int.Parse(big.priceText.Text),
                big.upgradeButton.Interactable);
        }

        if (view.Get<AbilityItemPanel>() is { } row)
        {
            // Whether the level is bought is told from the start of the view's name, so renaming
            // those views breaks this reading.
            return new AbilityPanel.AbilityItemUIData_Small(
                "", Level(row), default, row.titleText.Text, 0, null, view.Name.StartsWith("Bought"));
        }

        // A child that is none of the three kinds gives null, which OfType drops in Ladder.
        return view.Get<AbilityItemPanel_LockSeparator>() is { } bar
            ? new AbilityPanel.AbilityLockSeparatorUIData(0, bar.titleText.Text, view.Name.StartsWith("Cleared"))
            : null;
    }

    /// <summary>
    /// The index counts all children of the ladder, lock bars included, and the row there must be a
    /// level.
    /// </summary>
    private static AbilityItemPanel Row(Play game, int index) =>
        Window(game).abilityPanel.itemPanelsParent.Children[index].Get<AbilityItemPanel>()!;

    /// <summary>
    /// The level text has two lines and the number is on the second; a text without a line break
    /// would throw.
    /// </summary>
    private static int Level(AbilityItemPanel row) => int.Parse(row.levelText.Text.Split('\n')[1]);

    private static void Open(Play game)
    {
        game.Tap(Window(game).abilityButton);
        game.Wait(0.5f);
    }

    [Fact]
    public void TheFirstPotionsBringTheButtonAndTheWindowSellsTheLadderInOrder()
    {
        using var game = Play.NewGame("P.");
        var window = Window(game);
        game.Earn(Currencies.Coin, 10);
        Assert.False(window.abilityButton.SceneObject.IsActive);
        // Earning zero potions must not count as having met them.
        game.Earn(Currencies.Potion, 0);
        Assert.False(window.abilityButton.SceneObject.IsActive);

        // Exactly the price of the first level, so the purchase below leaves a balance of 0.
        game.Earn(Currencies.Potion, 5);
        Assert.True(window.abilityButton.SceneObject.IsActive && window.redBadge.IsActive);
        Open(game);
        Assert.False(game.Stat.playable || game.Shows(game.The<CoinUIComponent>().canvas.countText));
        Assert.True(game.Shows(game.The<PotionUIComponent>().canvas.countText) && game.Shows("ABILITY"));
        var rows = Ladder(game);
        // With nothing bought, the ladder runs from level 1 to level 13.
        Assert.Equal(Enumerable.Range(1, 13), rows.OfType<AbilityPanel.AbilityItemUIData>().Select(row => row.DisplayLevel));
        Assert.Equal(new AbilityPanel.AbilityItemUIData_Big("", 1, default, "Pickaxe Power", 0, null, 5, true), rows[0]);
        var (first, second) = (Row(game, 0), Row(game, 1));
        Assert.True(game.PointOf(first).Y < game.PointOf(second).Y);

        game.Tap(((AbilityItemPanel_Big)first).upgradeButton);
        Assert.Equal((1, 0), (game.InGame.abilities.currentLevel, game.BalanceOf(Currencies.Potion)));
        // Buying turns the big row into a small bought one and makes the next level the big row,
        // priced at 5 but not affordable with 0 potions.
        Assert.Equal(new AbilityPanel.AbilityItemUIData_Small("", 1, default, "Pickaxe Power", 0, null, true), Ladder(game)[0]);
        Assert.Equal(new AbilityPanel.AbilityItemUIData_Big("", 2, default, "Walking Speed", 0, null, 5, false), Ladder(game)[1]);
        // The badge stays lit although nothing can be afforded; it is expected to be out only
        // after the skin tab has been seen and the window closed.
        Assert.True(window.redBadge.IsActive);

        game.Tap(window.abilityAndSkinPanel.skinTabButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("SKIN") && !window.abilityPanel.IsShowing && window.skinPanel.IsShowing);
        game.Tap(window.abilityAndSkinPanel.closeButtonList[0]);
        Assert.True(game.Stat.playable);
        Assert.False(window.redBadge.IsActive);

        // Every opening starts on the ability tab.
        game.Wait(0.5f);
        Open(game);
        Assert.True(window.abilityPanel.IsShowing && !window.skinPanel.IsShowing);
    }

    [Fact]
    public void TheLadderFadesOnlyAtAnEdgePastWhichItGoesOn()
    {
        using var game = Play.NewGame("P.");
        game.InGame.abilities.currentLevel = 5;
        game.Restart();
        Open(game);
        var rows = Window(game).abilityPanel.itemPanelsParent.Children;
        var list = rows[0].FindInParents<ScrollView>()!;
        // The fades are found by sprite name and kept in child order, which the check below reads
        // as top first, then bottom.
        var fades = list.SceneObject.Children.Where(part => part.Get<Picture>() is { Sprite.Name: "fade" }).Select(UiGroup.Of).ToList();

        // The ladder's foot holds its first row; its top, the last.
        foreach (var (row, top, bottom) in (ReadOnlySpan<(SceneObject, float, float)>)[(rows[0], 1, 0), (rows[^1], 0, 1)])
        {
            game.ScrollTo(UiRect.Of(row));
            game.Wait(0.5f);
            // At the first row the ladder goes on upwards only, giving (1, 0); at the last row it
            // goes on downwards only, giving (0, 1).
            Assert.Equal((top, bottom), (fades[0].Alpha, fades[1].Alpha));
        }
    }

    [Fact]
    public void TheWindowShowsThreeBoughtLevelsAndALockBarForTheNextMine()
    {
        using var game = Play.NewGame("P.");
        game.InGame.abilities.currentLevel = 5;
        game.Restart();
        // Less than the level on offer costs, so its row must report too few potions.
        game.Earn(Currencies.Potion, 4);
        Open(game);

        var ladder = Ladder(game);
        // Thirteen levels and one lock bar. With level 5 reached, indexes 0 to 2 are the bought
        // levels 3 to 5, index 3 is level 6 on sale, and the bar at index 8 follows level 10.
        Assert.Equal(14, ladder.Count);
        Assert.Equal(
            [3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15],
            ladder.OfType<AbilityPanel.AbilityItemUIData>().Select(row => row.DisplayLevel));
        Assert.Equal([true, true, true], ladder.Take(3).Select(row => ((AbilityPanel.AbilityItemUIData_Small)row).IsUnlocked));
        Assert.IsType<AbilityPanel.AbilityItemUIData_Big>(ladder[3]);
        Assert.Equal(new AbilityPanel.AbilityLockSeparatorUIData(0, "CLEAR\nAmber Quarry", false), ladder[8]);
        Assert.False(((AbilityPanel.AbilityItemUIData_Big)ladder[3]).HasEnoughPotion);

        // The bar is filled to the middle of the level on offer: padding, three bought rows and half the big one.
        var views = Window(game).abilityPanel.itemPanelsParent.Children.Select(view => UiRect.Of(view).Height).ToList();
        var padding = Window(game).abilityPanel.itemPanelsLayoutGroup.Padding.Bottom;
        var expected = (padding + views.Take(3).Sum() + views[3] / 2) / (padding + views.Sum());
        Assert.Equal(expected, Window(game).abilityPanel.barImage.FillAmount, precision: 4);
        // The window must open scrolled to the level on offer, as nothing here scrolls to it.
        Assert.True(game.CanReach(Window(game).abilityPanel.itemPanelsParent.Children[3].Get<AbilityItemPanel_Big>()!.upgradeButton));
    }

    [Fact]
    public void AtTheUnlockLimitNothingIsOnSaleUntilTheMineIsCleared()
    {
        using var game = Play.NewGame("P.");
        // Level 10 is the last one below the lock bar. The 100 potions rule out a lack of money as
        // the reason that nothing is for sale.
        game.InGame.abilities.currentLevel = 10;
        game.Restart();
        game.Earn(Currencies.Potion, 100);
        Assert.False(Window(game).redBadge.IsActive);
        Open(game);

        var ladder = Ladder(game);
        Assert.DoesNotContain(ladder, row => row is AbilityPanel.AbilityItemUIData_Big);
        // The bar is found by record equality. If it were missing the index would be -1, and the
        // next line would read the first row instead of the one after the bar.
        var bar = ladder.IndexOf(new AbilityPanel.AbilityLockSeparatorUIData(0, "CLEAR\nAmber Quarry", false));
        Assert.Equal(11, ((AbilityPanel.AbilityItemUIData)ladder[bar + 1]).DisplayLevel);
        Assert.True(game.Shows("CLEAR\nAmber Quarry"));
    }
}
