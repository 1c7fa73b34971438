/*
 * Reaches the floor map's screens by the route a player takes, from the island list to an island's
 * floors to the level-up card. FirstIslandCleared, FirstIslandOpened and LevelUpAsked build on one
 * another, each going one step deeper, and a shot picks the depth it needs. The last two return
 * straight after a tap, so the caller has to run some time before it taps again or takes the
 * picture.
 */
namespace Quillo.Gallery;

/// <summary>The floor map at its three depths, and the sign on the floor that opens it.</summary>
public sealed class MapAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("map-floor-list", () =>
        {
            var game = Play.NewGame();
            game.Hub.onShowFloorMap?.Invoke();
            return Settled(game);
        }),
        new("map-floor-list-long", () =>
        {
            var plan = new FloorPlan("Deep Seam", 10, new("P.?..\n.....\n..C.."));
            var game = Play.NewGame([Island.AmberQuarry.Group([.. Enumerable.Repeat(plan, 6)]), Island.FrostHollow.Group(plan)]);
            // The ID has to name a floor in the campaign built above; the save data below is read
            // only after the reload, when that floor is the current one.
            game.Hub.onChangeFloor?.Invoke("amber_5");
            game.WaitForReload();
            // Four of the six floors are marked clear, which gives the long list both finished and
            // unfinished entries.
            game.GroupSave.floors.Take(4).ToList().ForEach(floor => floor.isClear = true);
            game.Hub.onShowFloorMap?.Invoke();
            return Settled(game);
        }),
        new("map-islands", () =>
        {
            var game = FirstIslandCleared();
            game.Hub.onShowFloorMap?.Invoke();
            return Settled(game);
        }),
        new("map-island-floors", () => Settled(FirstIslandOpened())),
        new("map-level-up", () => Settled(LevelUpAsked())),
        new("map-level-up-effect", () =>
        {
            var game = LevelUpAsked();
            game.Wait(1);
            game.Tap(game.The<FloorMapComponent>().canvas.levelUpPanel.letsGoButton);
            // Settled is not used here because the effect has to be caught 0.8 seconds in.
            game.Wait(0.8f);
            return game;
        }),
        new("map-sign", () =>
        {
            var game = Play.NewGame();
            // The target is 1.8 units to the left of the sign, near enough to open it without
            // standing on it.
            game.WalkTo(game.The<ShowMapCanvasComponent>().owner.transform.Position + new Vector3(-1.8f, 0, 0));
            return Settled(game);
        }),
    ];

    private static Play FirstIslandCleared()
    {
        var game = Play.NewGame();
        // The flags are set straight in the save data, so this must happen before the map is
        // shown.
        game.Saved<FloorGroupListSaveData>().floorGroups[0].floors.ForEach(floor => floor.isClear = true);
        return game;
    }

    /// <summary>The cleared first island's floors, opened from the map's island list.</summary>
    private static Play FirstIslandOpened()
    {
        var game = FirstIslandCleared();
        game.Hub.onShowFloorMap?.Invoke();
        game.Wait(1);
        game.Tap(game.The<FloorMapComponent>().canvas.floorIslandPanel.islandButtons[0]);
        return game;
    }

    /// <summary>The level-up card, asked for from the first island's floors.</summary>
    private static Play LevelUpAsked()
    {
        var game = FirstIslandOpened();
        game.Wait(1);
        game.Tap(game.The<FloorMapComponent>().canvas.floorMapPanel.levelUpButton);
        return game;
    }

    private static Play Settled(Play game)
    {
        game.Wait(1);
        return game;
    }
}
