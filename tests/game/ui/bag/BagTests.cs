/*
 * Covers the stone bag: the reveal of a new kind, the list of what is carried, its edge fades and
 * its hint when empty. Stones come from mining or straight from game.Give, and the results are
 * read from the bag's canvas or from what the game shows. Opening a panel clears the playable flag
 * and OK must set it again, so several tests check that flag on both sides of a tap.
 */
namespace Quillo.Tests;

public class BagTests
{
    [Fact]
    public void TheFirstDropOfAKindIsRevealedOnceAndHoldsThePlayerUntilOk()
    {
        using var game = Play.NewGame(floor: "P.o", meetsOres: true);
        var bag = game.The<StoneListUIComponent>().canvas;
        Assert.False(game.Shows(bag.stoneListButton));

        game.WalkTo(cell: (2, 0));
        game.WaitUntil(() => game.Shows("NEW STONE!"));
        game.Wait(0.5f);
        Assert.False(game.Stat.playable);
        Assert.Contains(Stage.FindAll<SoundSource>(), source => source.Clip == Sounds.NewStone);

        game.Tap("OK");
        // More coal arrives after OK, and the player must still be free to move, so later drops of
        // the same kind bring no second reveal.
        game.WaitUntil(() => game.Carried("Coal") > 2);
        Assert.True(game.Stat.playable && game.Stat.currentOpenUI is null);
        Assert.True(game.Shows($"{game.Carried()}/20"));
    }

    [Fact]
    public void TheRevealOfANewStoneCoversTheMarkersAndTheFeatureButtons()
    {
        using var game = Play.NewGame();
        game.Give(Ores.Amber.Drop, 1);
        game.WaitUntil(() => game.Shows("NEW STONE!"));

        // Canvases are listed back to front, so a higher index is drawn over a lower one.
        var order = Canvas.BackToFront.ToArray().ToList();
        var reveal = order.IndexOf(CanvasOf(game.The<StoneListUIComponent>().canvas.SceneObject));
        SceneObject[] covered =
        [
            game.The<LocationUIComponent>().owner.gameObject,
            game.The<SettingUIComponent>().settingCanvas.SceneObject,
            game.The<OperatorPresentUIComponent>().canvas.SceneObject,
            game.The<MissionUIComponent>().canvas.SceneObject,
        ];
        // The lower bound of 0 matters: a canvas missing from the list has index -1, which would
        // otherwise pass as covered.
        Assert.All(covered, part => Assert.InRange(order.IndexOf(CanvasOf(part)), 0, reveal - 1));

        static Canvas CanvasOf(SceneObject part) => part.Get<Canvas>()!;
    }

    [Fact]
    public void TheBagListsEachKindOnceHoweverOftenItIsOpened()
    {
        using var game = Play.NewGame(floor: "P..");
        var bag = game.The<StoneListUIComponent>().canvas;
        // Twenty coal fills the bag, and the count turns red.
        game.Give(Ores.Coal.Drop, 20);
        Assert.Equal(Color.Red, bag.stoneCountText.Color);

        // The second opening shows whether rows pile up: a list that was only added to would then
        // hold two rows for coal.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap(bag.stoneListButton);
            Assert.Single(bag.stoneListPanel.stoneListItemPanelsParent.Children);
            game.Wait(0.4f);
            Assert.True(game.Shows("x20") && !game.Stat.playable);
            game.Tap("OK");
            game.Wait(0.3f);
            Assert.True(game.Stat.playable);
        }
    }

    [Fact]
    public void AListOfManyKindsMeltsIntoItsWellOnlyWhereItGoesOn()
    {
        using var game = Play.NewGame(floor: "P..");
        var bag = game.The<StoneListUIComponent>().canvas;
        // Six kinds give six rows, enough to make the list scroll, and their 12 stones still fit
        // the bag.
        foreach (var ore in Ores.All.Take(6))
        {
            game.Give(ore.Drop, 2);
        }

        game.Tap(bag.stoneListButton);
        game.Wait(0.4f);
        var rows = bag.stoneListPanel.stoneListItemPanelsParent.Children.Select(UiRect.Of).ToList();
        foreach (var (row, top, bottom) in (ReadOnlySpan<(UiRect, float, float)>)[(rows[0], 0, 1), (rows[^1], 1, 0)])
        {
            game.ScrollTo(row);
            game.Wait(0.5f);
            // Here the first row is at the top, so its fades are (0, 1), and the last row has (1,
            // 0).
            Assert.Equal((top, bottom), game.EdgeFadesOf(row));
        }
    }

    [Fact]
    public void ABagEmptySinceTheFloorLoadedSaysHowToFillIt()
    {
        using var game = Play.NewGame(floor: "P..");
        game.Give(Ores.Copper.Drop, 3);
        game.Restart();
        // Fetched after the restart, so that it belongs to the game that is now running.
        var bag = game.The<StoneListUIComponent>().canvas;

        foreach (var (drops, shown) in (ReadOnlySpan<(int, bool)>)[(0, true), (3, false)])
        {
            // The empty pass has to come first, because stones given in one pass are still in the
            // bag in the next. Giving 0 must leave the hint in place.
            game.Give(Ores.Copper.Drop, drops);
            game.Tap(bag.stoneListButton);
            game.Wait(0.4f);
            Assert.Equal(shown, game.Shows("Mine stones to fill your bag!"));
            game.Tap("OK");
            game.Wait(0.7f);
        }
    }
}
