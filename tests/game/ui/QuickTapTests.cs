/*
 * Plays whole games through the Play driver and taps controls 0.1 to 0.2 seconds apart, then
 * counts the effects to see that no tap was lost. Tap is used to reach a screen, and TapQuickly
 * takes the delay in seconds for the taps under test. Three helpers at the end find the controls
 * by searching the current views, which matters on the ability ladder and the mission list because
 * a tap changes what they offer.
 */
namespace Quillo.Tests;

/// <summary>A player who knows the game taps the next thing a moment after the last, without waiting to look.</summary>
public sealed class QuickTapTests
{
    /// <summary>
    /// The first number counts all purchases including the opening one, so 3 means two quick taps;
    /// the second is the gap in seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 0.15f)]
    [InlineData(3, 0.1f)]
    [InlineData(3, 0.2f)]
    public void EveryQuickBuyOnTheLadderRaisesALevel(int buys, float apart)
    {
        using var game = Play.NewGame("P.");
        var window = game.The<AbilityUIComponent>().canvas;
        // Plenty for three levels, so that a missing level points to a lost tap and not to the
        // price.
        game.Earn(Currencies.Potion, 100);
        game.Tap(window.abilityButton);
        game.Wait(0.5f);

        game.Tap(OnSale(window));
        for (var buy = 2; buy <= buys; buy++)
        {
            // The button is looked up again on each pass, because a purchase moves the offer to
            // the next rung.
            game.TapQuickly(OnSale(window), apart);
        }

        Assert.Equal(buys, game.InGame.abilities.currentLevel);
    }

    [Fact]
    public void ClaimsRightAfterATabChangeAllLand()
    {
        using var game = Play.NewGame(floor: "...\n.P.\n...");
        for (var i = 0; i < 5; i++)
        {
            game.Hub.onForceClearDailyMission?.Invoke();
        }

        game.Hub.onTryShowMissionButton?.Invoke(10);
        game.Wait(0.5f);
        game.Tap(game.MissionCanvas.button);
        game.Wait(0.7f);
        // Leaving for another tab first makes the quick tap on DAILY a real change of tab.
        game.Tap("WEEKLY");
        game.TapQuickly(Tab(game, "DAILY"), 0.15f);
        // Taken once and kept, so both claims go to rows chosen before the list reacts to the
        // first claim.
        var claimable = Claimable(game);
        // Guards the two indexed taps below, which need at least two rows.
        Assert.True(claimable.Count >= 2, $"{claimable.Count} claimable rows in sight");

        game.TapQuickly(claimable[0].GetButton, 0.15f);
        game.TapQuickly(claimable[1].GetButton, 0.15f);

        // The rows must stop being claimable at once, while the saved records are read only after
        // a further wait.
        Assert.Equal(claimable.Count - 2, Claimable(game).Count);
        game.Wait(1.5f);
        Assert.Equal(2, game.InGame.missions.daily.Count(record => record.hasGot));
    }

    [Fact]
    public void QuickUpgradesAtTheAnvilEachBuyALevel()
    {
        using var game = Play.NewGame("..U...\n......\nP.....");
        game.Earn(Currencies.Coin, 1000);
        game.WalkToAnvil();
        var panel = game.UpgradePanel;

        game.Tap(panel.upgradeButtonPlayerPickaxe.Button);
        game.TapQuickly(panel.upgradeButtonPlayerPickaxe.Button, 0.15f);
        game.TapQuickly(panel.upgradeButtonPlayerCapacity.Button, 0.15f);

        // Two taps went to the pickaxe and one to capacity, so each tap has to account for exactly
        // one level.
        Assert.Equal((2, 1), (game.LevelOf(Upgrades.PlayerPickaxe), game.LevelOf(Upgrades.PlayerCapacity)));
    }

    [Fact]
    public void TheTentsMinerOfferTakesATapSoonAfterItPopsUp()
    {
        using var game = Play.NewGame(".H.....\n.......\n.......\n..P..M.\n.......\n.......").WithoutAdBreaks();
        var reward = game.The<RewardMinerComponent>();
        // Exactly the price, so the offer can be paid for once.
        game.Earn(Currencies.Token, reward.tokenPrice);
        // Cells are (column, row) from zero, which puts (4, 3) right beside the M on the map.
        game.WalkTo((4, 3));
        // Waiting only until the button can be reached places the tap 0.15 seconds after the offer
        // appears.
        game.WaitUntil(() => game.CanReach(reward.canvas.tokenButton), limit: 5);

        game.TapQuickly(reward.canvas.tokenButton, 0.15f);

        Assert.Single(game.Chain);
    }

    [Fact]
    public void TheStoreTakesAConfirmSoonAfterItsSheetComesUp()
    {
        using var game = Play.NewGame(floor: "P.").WithoutAdBreaks();
        var shop = game.OpenShop();
        game.TapCard(shop.token200Panel);
        // The sheet is null until it comes up, so this wait also makes the dereference below
        // valid.
        game.WaitUntil(() => game.StoreSheet is not null, limit: 1);

        game.TapQuickly(game.StoreSheet!.Confirm, 0.15f);
        game.Wait(0.5f);

        Assert.Equal(200, game.Tokens);
    }

    [Fact]
    public void TheSettingsToggleTakesTapsAsSoonAsThePanelIsUp()
    {
        using var game = Play.NewGame(floor: "P.");
        var settings = game.The<SettingUIComponent>().settingCanvas;
        game.Tap(settings.settingButton);

        game.TapQuickly(settings.vibrationToggle, 0.12f);
        Assert.False(settings.vibrationToggle.isOn);
        game.TapQuickly(settings.vibrationToggle, 0.15f);
        // The toggle starts on, and three taps take it off, on and off again; one lost tap would
        // leave it on.
        game.TapQuickly(settings.vibrationToggle, 0.15f);

        Assert.False(settings.vibrationToggle.isOn);
        Assert.False(game.Hub.getIsValidVibration());
    }

    /// <summary>
    /// Single throws unless exactly one big row exists, so this also fails when nothing is on sale.
    /// </summary>
    private static Button OnSale(AbilityCanvas window) =>
        window.abilityPanel.itemPanelsParent.FindAllInChildren<AbilityItemPanel_Big>().Single().upgradeButton;

    private static Button Tab(Play game, string caption) => game.MissionWindow.TabButtons
        .Select(tab => tab.button).Single(button => button.SceneObject.FindAllInChildren<Label>().Any(label => label.Text == caption));

    /// <summary>
    /// Counts only rows whose button is enabled and can be reached by a tap, so a row scrolled out
    /// of sight is left out.
    /// </summary>
    private static List<MissionItemPanel> Claimable(Play game) =>
        [.. game.MissionWindow.questItemPanelsParent.FindAllInChildren<MissionItemPanel>()
            .Where(row => row.GetButton.Interactable && game.CanReach(row.GetButton))];
}
