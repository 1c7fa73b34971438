/*
 * Follows stones from the first swing to the last drop, through saving and reloading as well. A
 * player who stands near a stone with control on takes 100 durability a swing, and the tests read
 * the result from the stone, its save record and the coal carried or lying. Where the size of a
 * blow matters, Hit deals it from afar. In the drawings an o has 500 durability and 5 drops, an O
 * has 1500.
 */
namespace Quillo.Tests;

public sealed class MiningTests
{
    [Fact]
    public void StandingByAStoneMinesItOneDropASwing()
    {
        using var game = Play.NewGame(floor: "P.o");
        var stone = game.Stone(2);
        game.WalkTo(cell: (2, 0));
        Assert.Contains(Stage.FindAll<AssignArrow>(), arrow => arrow.SceneObject.Position == new Vector3(5, 4, 1));

        foreach (var left in new[] { 400, 300, 200, 100 })
        {
            game.WaitUntil(() => stone.durability == left, limit: 1);
            Assert.Equal(5 - left / 100, game.Record(2).unpickedDropCount);
            Assert.Equal(left / 500f, stone.healthBar?.fillBar.Fill);
        }

        game.Wait(seconds: 2);
        Assert.Equal(5, game.Carried("Coal"));
        Assert.Null(game.StoneAt((2, 0)));
        Assert.False(game.Collector.isCollecting);
        Assert.Empty(Stage.FindAll<HealthBar>());
        Assert.Empty(Stage.FindAll<AssignArrow>());
    }

    [Theory]
    [InlineData(2, 0, 2.7f, true)] // walking toward the camera, letting go as the stone looks reached
    [InlineData(2, 4, 2.7f, true)] // walking away from the camera
    [InlineData(0, 2, 2.7f, true)] // from the side
    [InlineData(2, 0, 3.1f, false)] // short of it by a clear gap
    [InlineData(0, 0, 3f, false)] // standing in the middle of the diagonal cell, facing it
    public void ThePlayerMinesTheStoneItLetsGoJustShortOf(int fromX, int fromY, float stopAt, bool mines)
    {
        using var game = Play.NewGame(floor: """
            .....
            .....
            ..O..
            .....
            ....P
            """);
        var stone = game.StoneAt((2, 2))!;
        var target = stone.owner.transform.Position;
        game.Player.transform.Position = Play.PositionOf((fromX, fromY));
        game.Player.transform.LookAt(target with { Y = game.Player.transform.Position.Y });
        game.Step();

        var thumb = Screen.Size * new Vector2(0.5f, 0.4f);
        game.Press(thumb);
        // Each MovePointer plays a frame, so the loop walks him and aims afresh at the stone every
        // time; 200 frames cap a walk that never gets there.
        for (var frame = 0; frame < 200 && Vector3.Distance(game.Player.transform.Position, target) > stopAt; frame++)
        {
            game.MovePointer(thumb + (target - game.Player.transform.Position).XZ().Normalized() * 100);
        }

        game.Release();
        game.Wait(seconds: 2);

        Assert.Equal(mines, stone.durability < stone.maxDurability);
    }

    [Fact]
    public void TheSwingPausesWithoutControlAndEndsOnWalkingAway()
    {
        using var game = Play.NewGame(floor: "P.O");
        var stone = game.Stone(2);
        game.WalkTo(cell: (2, 0));
        game.SetPlayable(false);
        game.Wait(seconds: 2);
        // A swing lands within a second once control is back, so two seconds without damage mean a
        // real pause.
        Assert.Equal(1500, stone.durability);

        game.SetPlayable(true);
        game.WaitUntil(() => stone.durability == 1400, limit: 1);
        game.WalkTo(cell: (0, 0));
        game.Wait(seconds: 2);
        Assert.Equal(1400, stone.durability);
        Assert.Null(stone.playerCollector);
    }

    /// <summary>
    /// The rows fit one drop for each full 100 taken in total, while the blow that ends the stone
    /// only makes up a count below 5. With 500, blows of 150 bring the total to 150, 300, 450 and
    /// 500, hence 1, 2, 1 and 1. With 750, totals of 250 and 500 release 2 and 5, so nothing is
    /// left for the last blow.
    /// </summary>
    [Theory]
    [InlineData(500, new[] { 150, 150, 150, 150 }, new[] { 1, 2, 1, 1 })]
    [InlineData(750, new[] { 250, 250, 250 }, new[] { 2, 3, 0 })]
    [InlineData(750, new[] { 550, 150, 50 }, new[] { 5, 2, 0 })]
    public void AHitReleasesTheDropsOfTheDurabilityItTook(int maximum, int[] hits, int[] drops)
    {
        using var game = Play.NewGame(floor: "P...o");
        var stone = game.Stone(4);
        stone.durability = stone.maxDurability = maximum;
        // ToList runs the blows here, once each and in order, as each changes the stone for the
        // next.
        Assert.Equal(drops, hits.Select(power =>
        {
            var before = game.Lying("Coal");
            game.Hit(stone, power);
            return game.Lying("Coal") - before;
        }).ToList());
    }

    [Fact]
    public void DamageAndUndeliveredDropsOutliveARestart()
    {
        using var game = Play.NewGame(floor: "P.o...o");
        game.Hit(game.Stone(6), 520);
        game.WalkTo(cell: (2, 0));
        game.WaitUntil(() => game.Carried("Coal") == 3);
        game.Restart();

        var folder = Path.Combine(game.DataFolder, "SaveData");
        var file = Directory.GetFiles(folder, "*amber_1*", SearchOption.AllDirectories).Single();
        Assert.Contains("\"d\":200,\"u\":3", File.ReadAllText(file));
        game.Wait(seconds: 1);
        // The 3 coal he carried were not delivered, so they lie on the floor again beside the 5
        // from the other stone.
        Assert.Equal((0, 8), (game.Carried(), game.Lying("Coal")));
        Assert.Null(game.StoneAt((6, 0)));
        Assert.Equal(-20, game.Record(6).currentDurability);

        var stone = game.Stone(2);
        Assert.Equal(0.4f, stone.healthBar?.fillBar.Fill);
        Assert.Same(stone.stoneAnimator?.meshHealthSets[3].mesh, stone.stoneAnimator?.meshFilter.Mesh);
        Assert.False(stone.model.IsActive);
    }

    [Fact]
    public void TheTutorialPointsAtTheNearestStoneOfAKind()
    {
        using var game = Play.NewGame(floor: "1.....P.r..1");
        game.Hub.onTutorialTargetResource?.Invoke(Drops.Copper, true, false);
        game.Wait(seconds: 0.6f);
        var arrow = Assert.IsType<TutorialArrow>(game.Stat.tutorialArrow);
        // The copper stones are 6 cells to the left and 5 to the right; the r is nearer but of
        // another kind. The arrow spans the 5 cells, 2 units each, hence its length of 10.
        Assert.Same(game.Stone(11).owner.gameObject, arrow.Target);
        Assert.Equal(10, arrow.SceneObject.LocalScale.Z);
        Assert.Equal(90, arrow.SceneObject.Angles.Y, tolerance: 0.01f);

        game.Hub.onRemoveTutorialArrow?.Invoke();
        game.Wait(seconds: 0.25f);
        // The arrow is about halfway through its fade after 0.25 s and gone by 0.55 s.
        Assert.InRange(arrow.mr.Color.A, 0.3f, 0.6f);
        game.Wait(seconds: 0.3f);
        Assert.False(arrow.SceneObject.IsActive);
    }
}
