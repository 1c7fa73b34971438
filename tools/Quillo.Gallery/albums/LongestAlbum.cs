/*
 * Stretches the interface with the widest values to show where text would overflow. Amounts go in
 * through the normal calls and events where the game can produce them; otherwise the scenario
 * opens the window first and then overwrites its text fields. The map shots pass long names in
 * through the campaign, so those travel the normal path to the screen.
 */
namespace Quillo.Gallery;

/// <summary>
/// The HUD, the windows and the signs with the longest texts they can be given: the largest amounts, the longest
/// times and long names. Run with QUILLO_TYPEFACE=fallback to see them in the wider face as well.
/// </summary>
public sealed class LongestAlbum : IAlbum
{
    /// <summary>
    /// This is int.MaxValue, 2147483647, in millions and cut, not rounded, to one decimal.
    /// </summary>
    private const string LongestAmount = "2147.4M";
    private const string LongName = "Glittering Crystal Caverns";

    public IEnumerable<Shot> Shots =>
    [
        EconomyAlbum.Show("longest-repair-sign", game =>
        {
            EconomyAlbum.StandAt(game, (11, 5));
            game.StartRepair(game.The<BridgeComponent>());
            // The texts are replaced after the repair has started and no game time is run here
            // afterwards, so an update of the panel does not get the chance to write the real
            // values back.
            var panel = game.The<BridgeComponent>().Sign.repairPanel;
            panel.timerText.Text = "1440:00";
            panel.tokenPriceText.Text = "2147483647";
        }),
        new("longest-hud", () =>
        {
            var game = Play.NewGame();
            // The largest int goes into the currencies of a new game, so the HUD's own formatting
            // produces the text, unlike the fields typed in by hand below.
            game.Earn(Currencies.Coin, int.MaxValue);
            game.Earn(Currencies.Token, int.MaxValue);
            game.Earn(Currencies.Potion, int.MaxValue);
            game.Hub.onShowTimerUI?.Invoke("pickaxe", 3599, Icons.GoldenPickaxe);
            game.Hub.onShowTimerUI?.Invoke("ride", 359_999, Icons.Hoverboard);
            game.Hub.onShowTimerUI?.Invoke("NoAds", 0, Icons.NoAds);
            game.Hub.onChangeDrillBarAmount?.Invoke(45, 100, int.MaxValue);
            game.Hub.onShowComeHereUI?.Invoke();
            game.Wait(0.2f);
            return game;
        }),
        new("longest-missions", () =>
        {
            var game = Play.NewGame();
            // The button must be brought up and given a second before it can be tapped.
            game.Hub.onTryShowMissionButton?.Invoke(10);
            game.Wait(1);
            game.Tap(game.MissionCanvas.button);
            game.Wait(0.7f);
            // The rows are searched for only now because the window has to be open and filled;
            // rows created later would keep their ordinary texts.
            foreach (var row in game.MissionWindow.questItemPanelsParent.FindAllInChildren<MissionItemPanel>())
            {
                row.titleText.Text = "Sell 2147483647 ore at the lift";
                row.countText.Text = "2147483647/2147483647";
                row.rewardCountText.Text = LongestAmount;
            }

            game.MissionWindow.completionistPanel.rewardCountText.Text = LongestAmount;
            game.MissionWindow.completionistPanel.countText.Text = "2147483647/2147483647";
            game.MissionWindow.resetTimeText.Text = "RESET:  6d  23h  59m";
            return game;
        }),
        new("longest-floor-list", () =>
        {
            var plan = new FloorPlan(LongName, 10, new("P.?..\n.....\n..C.."));
            // The with expression makes a changed copy, so the shared Island.AmberQuarry keeps its
            // own name for the other albums.
            var island = Island.AmberQuarry with { Name = "Glittering Amberstone Quarry" };
            var game = Play.NewGame([island.Group(plan, plan, plan), Island.FrostHollow.Group(plan)]);
            game.Hub.onShowFloorMap?.Invoke();
            game.Wait(1);
            return game;
        }),
        new("longest-islands", () =>
        {
            var plan = new FloorPlan(LongName, 10, new("P.?..\n.....\n..C.."));
            var game = Play.NewGame(
            [
                (Island.AmberQuarry with { Name = "Glittering Amberstone Quarry" }).Group(plan),
                (Island.FrostHollow with { Name = "Frozen Sapphire Hollow" }).Group(plan),
            ]);
            // The first island's floors are marked clear before the map is opened, so that it
            // opens on the list of islands and not on a list of floors.
            game.Saved<FloorGroupListSaveData>().floorGroups[0].floors.ForEach(floor => floor.isClear = true);
            game.Hub.onShowFloorMap?.Invoke();
            game.Wait(1);
            return game;
        }),
    ];
}
