/*
 * Checks the map: the list of an island's floors, the choice between islands, and levelling an
 * island up. Tests arrange progress by editing the saved floor groups, then open the map by
 * walking onto its sign or through OpenMap, and read the rows and buttons it has built. The edits
 * must come before the map opens. Going to another floor or levelling up reloads the game, so
 * those tests wait for the reload before they read the save, and the properties look up the map at
 * each use.
 */
using FloorButtonMode = FloorButton.FloorButtonMode;
using IslandState = FloorIslandButton.IslandState;
using TreasureIconMode = FloorButton.TreasureIconMode;

namespace Quillo.Tests;

public sealed class FloorMapTests : IDisposable
{
    /// <summary>A floor with the map sign beside the start and one chest.</summary>
    private static readonly FloorPlan Plan = new("Dig", Quota: 10, new("P.?..\n.....\n..C.."));

    private readonly Play game = NewGame(amberFloors: 2);

    private FloorMapCanvas Map => game.The<FloorMapComponent>().canvas;

    private FloorMapPanel List => Map.floorMapPanel;

    /// <summary>
    /// This is the save data the game itself works on, so a change made here shows in the map when
    /// it next opens.
    /// </summary>
    private List<FloorGroupSaveData> Groups => game.Saved<FloorGroupListSaveData>().floorGroups;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSignOpensTheFloorListOfANewGameUntilThePlayerStepsOffAndOnAgain()
    {
        game.Earn(Currencies.Coin, 5);
        WalkOntoTheSign();

        Assert.True(List.IsShowing && !Map.floorIslandPanel.IsShowing && !game.Stat.playable);
        Assert.False(game.Shows(game.The<CoinUIComponent>().canvas) || game.Shows(List.levelUpButton));
        // The map is raised to 8 while open; a later test expects 0 again once it has closed.
        Assert.Equal(8, Map.Canvas.SortingOrder);
        Assert.Equal(
            [(FloorButtonMode.Selected, TreasureIconMode.Red, "1"), (FloorButtonMode.Locked, TreasureIconMode.Locked, "1")],
            List.FloorButtons.Select(row => (row.CurrentMode, Treasure(row), row.treasureCountText.Text)));
        Assert.True(game.Shows(List.youAreHerePanel));
        Assert.Equal(List.FloorButtons[0].RectTransform.ScreenArea.Centre.Y, List.youAreHerePanel.ScreenArea.Centre.Y, tolerance: 50);

        // The second floor is locked, so a tap on it must leave its mode as it is.
        game.Tap(List.FloorButtons[1]);
        Assert.Equal(FloorButtonMode.Locked, List.FloorButtons[1].CurrentMode);
        game.Tap(List.closeButtons[0]);
        game.Wait(0.5f);
        Assert.True(game.Stat.playable && game.Shows(game.The<CoinUIComponent>().canvas) && game.CanReachTheMine());
        Assert.Empty(List.floorButtonParent.SceneObject.Children);

        // The player still stands on the sign after closing, and a tap must not bring the list
        // back. Walking off to (0, 1) and returning does.
        game.Tap(Screen.Centre);
        Assert.False(List.IsShowing);
        game.WalkTo((0, 1));
        WalkOntoTheSign();
        Assert.True(List.IsShowing);
    }

    [Fact]
    public void FloorsOpenByTheNumberClearedAndTheRopeIsFilledDownToTheDrill()
    {
        using var deep = NewGame(amberFloors: 5);
        // The number of cleared floors counts, not which ones: with the second and fourth cleared,
        // 2 + 1 = 3 floors are open from the top, and the fourth stays locked although it is
        // cleared itself.
        var floors = deep.Saved<FloorGroupListSaveData>().floorGroups[0].floors;
        (floors[1].isClear, floors[3].isClear) = (true, true);
        // The plan's single chest is opened on the first floor, which turns its icon green and its
        // count to 0.
        floors[0].openedChestIDs.Add(new(2, 2));
        deep.OpenMap();

        var list = deep.The<FloorMapComponent>().canvas.floorMapPanel;
        Assert.Equal(
            [
                (FloorButtonMode.Selected, TreasureIconMode.Green), (FloorButtonMode.Unselected, TreasureIconMode.Red),
                (FloorButtonMode.Unselected, TreasureIconMode.Red), (FloorButtonMode.Locked, TreasureIconMode.Locked),
                (FloorButtonMode.Locked, TreasureIconMode.Locked),
            ],
            list.FloorButtons.Select(row => (row.CurrentMode, Treasure(row))));
        var (third, h) = (list.FloorButtons[2], list.FloorButtons[2].RectTransform.Height);
        // The drill hangs in the third row, two row heights down plus its own offset, which is
        // subtracted because downward is negative. With an offset of half a row the fill would be
        // 2.5 / 5 = 0.5.
        Assert.Equal((2 * h - third.DrillPos.AnchoredPosition.Y) / (5 * h), list.ropeFill.FillAmount, 3);
        Assert.Equal(5 * h, list.rope.Height, 1);
        Assert.Equal(third.drillPos.ScreenArea.Centre, list.drillIcon.ScreenArea.Centre);
        Assert.Equal("0", list.FloorButtons[0].treasureCountText.Text);
    }

    [Fact]
    public void GoLeavesForTheChosenFloorAndOnTheFloorBeingPlayedJustCloses()
    {
        Groups[0].floors[0].isClear = true;
        // Kept to tell closing from reloading: Go on the floor being played must leave this same
        // object in place.
        var scene = game.Main;
        game.OpenMap();
        game.Tap(List.goButton);
        game.Wait(1.5f);
        Assert.Same(scene, game.Main);
        Assert.True(game.Stat.playable && !List.IsShowing);

        game.OpenMap();
        game.Tap(List.FloorButtons[1]);
        Assert.Equal(
            ("Dig", FloorButtonMode.Unselected, FloorButtonMode.Selected),
            (List.goButtonFloorNameText.Text, List.FloorButtons[0].CurrentMode, List.FloorButtons[1].CurrentMode));
        game.Tap(List.goButton);
        game.WaitForReload();
        // Floor ids count from 1, so the row at index 1 is amber_2.
        Assert.Equal("amber_2", game.FloorSave.id);
    }

    [Fact]
    public void OnTheNextFloorTheSwipeHintOfAPlayerWhoHasNotMovedStaysBehindTheMap()
    {
        Groups[0].floors[0].isClear = true;
        game.OpenMap();
        game.Tap(List.FloorButtons[1]);
        game.Tap(List.goButton);
        game.WaitForReload();
        game.OpenMap();

        var hint = game.The<SwipeToMoveUIComponent>().canvas.SceneObject.Get<Canvas>()!;
        // The list runs from the back to the front, so a smaller index means drawn further behind.
        var order = Canvas.BackToFront.ToArray().ToList();
        Assert.True(game.Shows("DRAG TO MOVE") && List.IsShowing);
        Assert.True(order.IndexOf(hint) < order.IndexOf(Map.Canvas));
    }

    /// <summary>
    /// Any one of the three signs of progress is enough to open the islands: the first island
    /// cleared, its level above 1, or a floor cleared on the second. With none of them the map goes
    /// straight to the floor list.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 1, false, true)]
    [InlineData(false, 2, false, true)]
    [InlineData(false, 1, true, true)]
    public void TheIslandsOpenOnceThePlayerHasGonePastTheFirstIsland(
        bool firstCleared, int firstLevel, bool secondStarted, bool showsIslands)
    {
        Groups[0].floors.ForEach(floor => floor.isClear = firstCleared);
        Groups[0].level = firstLevel;
        Groups[1].floors[1].isClear = secondStarted;

        game.OpenMap();

        Assert.Equal((showsIslands, !showsIslands), (Map.floorIslandPanel.IsShowing, List.IsShowing));
    }

    [Fact]
    public void WithTheFirstIslandClearedTheIslandsOpenAndEachLeadsToItsFloors()
    {
        Groups[0].floors.ForEach(floor => floor.isClear = true);
        game.OpenMap();
        var islands = Map.floorIslandPanel;

        Assert.True(islands.IsShowing && !List.IsShowing);
        Assert.Equal(
            [(IslandState.Cleared, true), (IslandState.UnderConstruction, true), (IslandState.Disabled, false)],
            islands.islandButtons.Select(island => (StateOf(island), island.clickButton.Interactable)));
        Assert.Equal(islands.islandButtons[0].HoleSetImage.SceneObject.Position, islands.youAreHerePanel.SceneObject.Position);

        game.Tap(islands.islandButtons[2]);
        Assert.False(List.IsShowing);
        game.Tap(islands.islandButtons[1]);
        game.Wait(0.5f);
        Assert.Equal("Frost Hollow", List.titleTexts[0].Text);
        Assert.Equal(FloorButtonMode.Selected, List.FloorButtons[0].CurrentMode);
        // The player is on the first island, so the marker has no place in the second one's list.
        Assert.False(List.youAreHerePanel.SceneObject.IsActive);

        // Closing a floor list reached through the islands goes back to them, and play stays
        // halted until they are closed too.
        game.Tap(List.closeButtons[0]);
        game.Wait(0.5f);
        Assert.True(islands.IsShowing && !game.Stat.playable);
        game.Tap(islands.closeButton);
        game.Wait(0.5f);
        Assert.True(game.Stat.playable && game.CanReachTheMine());
    }

    [Fact]
    public void LevellingUpAClearedIslandCelebratesThenStartsItOverAndIsSaved()
    {
        // Coins are earned first so that the balance of 0 at the end differs from the one before
        // levelling up.
        game.Earn(Currencies.Coin, 80);
        Groups[0].floors.ForEach(floor => floor.isClear = true);
        game.OpenMap();
        game.Tap(Map.floorIslandPanel.islandButtons[0]);
        game.Wait(0.5f);
        game.Tap(List.levelUpButton);
        game.Wait(0.5f);

        var panel = Map.levelUpPanel;
        // An island at level 1 shows no number for its current level, and the next level reads 1.
        Assert.Equal(("", "1"), (panel.currentLevelImage.text.Text, panel.nextLevelImage.text.Text));
        Assert.Equal(["30", "10", "3"], panel.rewardPanelParent.Children.Select(tile => tile.Get<FloorLevelUpRewardPanel>()!.countText.Text));

        var scene = game.Main;
        List<SoundClip?> heard = [];
        // Added only once the panel is open, so the list holds just the sounds that follow the tap
        // on the button.
        game.Hub.onPlaySE += (clip, _, _, _, _, _) =>
        {
            heard.Add(clip);
            return null;
        };
        game.Tap(panel.letsGoButton);
        game.Wait(1);
        Assert.Equal([game.Resources.UIOKSoundClip, game.Resources.newStoneSoundClip], heard);
        // Neither closing all panels nor the panel's own close button may cut the celebration
        // short, as the reload that starts the island over comes after it.
        game.CloseAllPanels();
        game.Tap(game.PointOf(panel.closeButtons[0]));
        game.Wait(1);
        Assert.True(panel.IsShowing && game.Shows("LEVEL UP!"));
        Assert.Same(scene, game.Main);

        game.WaitForReload();
        // Gives the game time to write the new level before the file is read.
        game.Wait(6);
        Assert.Equal(("amber_1", 2, 0), (game.FloorSave.id, game.GroupSave.level, game.BalanceOf(Currencies.Coin)));
        Assert.Contains("\"level\":2", game.SaveFile("FloorGroupListSaveData/FloorGroups/amber/FloorGroup_Header.dat"));
        Assert.Equal(30, game.Tokens);
    }

    [Fact]
    public void APanelThatTakesTheMapsPlaceWithoutCountersOfItsOwnStillBringsThemBack()
    {
        game.Earn(Currencies.Coin, 5);
        game.OpenMap();

        // Closes the map from outside instead of by its button; the coin counter and the sorting
        // order must come back this way too.
        game.CloseAllPanels();
        game.Wait(0.5f);

        Assert.False(List.IsShowing);
        Assert.Equal(0, Map.Canvas.SortingOrder);
        Assert.True(game.Shows(game.The<CoinUIComponent>().canvas));
    }

    [Fact]
    public void ALongFloorListFadesOnlyAtAnEdgePastWhichItGoesOn()
    {
        using var game = NewGame(amberFloors: 8);
        game.WalkTo(game.The<ShowMapCanvasComponent>().owner.transform.Position);
        game.Wait(0.5f);
        var rows = game.The<FloorMapComponent>().canvas.floorMapPanel.FloorButtons;
        // At the first row only the bottom edge fades, at the last only the top. Eight floors make
        // the list longer than its view.
        foreach (var (row, top, bottom) in (ReadOnlySpan<(FloorButton, float, float)>)[(rows[0], 0, 1), (rows[^1], 1, 0)])
        {
            game.ScrollTo(UiRect.Of(row.SceneObject));
            game.Wait(0.5f);
            Assert.Equal((top, bottom), game.EdgeFadesOf(row));
        }
    }

    /// <summary>
    /// The amber floors all repeat one plan, so they differ only by position and saved progress.
    /// </summary>
    private static Play NewGame(int amberFloors) => Play.NewGame(
    [
        Island.AmberQuarry.Group([.. Enumerable.Repeat(Plan, amberFloors)]),
        Island.FrostHollow.Group(Plan, Plan),
        Island.EmberDeep.Group(Plan),
    ]);

    /// <summary>
    /// The icon's state is read back from its animator as a number, so the enum's values must match
    /// those the animator is given.
    /// </summary>
    private static TreasureIconMode Treasure(FloorButton row) => (TreasureIconMode)row.treasureIcon.GetInteger(UIAnimation.Mode);

    /// <summary>
    /// The lock is tested first, since it decides the state whatever the bridge looks like; an
    /// unlocked island without the finished bridge counts as under construction.
    /// </summary>
    private static IslandState StateOf(FloorIslandButton island) =>
        island.lockImage.IsActive ? IslandState.Disabled
        : island.bridgeImage.Sprite == island.bridgeSpriteFullyBuilt ? IslandState.Cleared
        : IslandState.UnderConstruction;

    private void WalkOntoTheSign()
    {
        game.WalkTo(game.The<ShowMapCanvasComponent>().owner.transform.Position);
        game.Wait(0.5f);
    }
}
