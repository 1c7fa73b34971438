/*
 * Builds floors from text drawings and checks the world that comes of them: what is spawned, what
 * blocks the way and how a track is laid. Column and row, counted from 0, are a cell's x and y in
 * both drawings. Cells are 2 units wide, so (x, y) has its middle at (2x + 1, 0, 1 - 2y).
 */
namespace Quillo.Tests;

public sealed class FloorGridTests
{
    [Fact]
    public void CellsAppearWithin25UnitsOfTheViewButStonesOnRailsAtOnce()
    {
        using var game = Play.NewGame(
            floor: "P...........oo..\n...............r",
            surface: "\n..S=============G");
        Assert.Equal(new Vector3(25, 0, 1), game.Stone(12).owner.transform.Position);
        Assert.Null(game.StoneAt((13, 0)));
        // Column 15 is 30 units from the player, but its stone stands on the track, so it is there
        // from the start.
        Assert.Equal(new Vector3(31, 0, -1), game.Stone(15, 1).owner.transform.Position);

        game.WalkTo(cell: (1, 0));
        Assert.Null(game.StoneAt((13, 0)));
        game.WalkTo(cell: (2, 0));
        Assert.NotNull(game.StoneAt((13, 0)));
    }

    [Fact]
    public void APositionSnapsToTheMiddleOfItsTile()
    {
        using var game = Play.NewGame(floor: "P");
        // x = -0.5 falls in the tile from -2 to 0, whose middle is -1; the height is dropped.
        Assert.Equal(new Vector3(-1, 0, 3), game.Hub.getFloorTilePos(new(-0.5f, 7, 3.2f)));
    }

    [Fact]
    public void WallsStopThePlayerAndPathsEvenWhereNothingIsSpawnedYet()
    {
        using var game = Play.NewGame(floor: """
            ####################
            #P.~.............#.#
            #................#.#
            ####################
            """);
        var start = game.Player.transform.Position;
        Assert.True(Navigation.HasPath(start, Play.PositionOf((16, 1))));
        Assert.False(Navigation.HasPath(start, Play.PositionOf((18, 1))));

        game.Steer(1, 0);
        game.Wait(seconds: 2);
        // The ~ in column 3 fills x from 6 to 8, so he is held in cell 2, short of 6.
        Assert.InRange(game.Player.transform.Position.X, 5, 6);
    }

    [Fact]
    public void ATrackIsLaidRoundItsBendsWithTheCartAtTheFarEnd()
    {
        using var game = Play.NewGame(floor: "P", surface: """
            ...====
            .S==..=
            ......=
            ..G====
            """);
        var rails = game.The<RailwayComponent>().railwayPoints;
        // The 0.1 makes an angle a hair below 0 round to 0 and not to 360.
        var laid = rails.Select(rail =>
            (rail.Get<RailwayMultiDirection>()?.IsCorner == true ? "bend" : "")
            + MathF.Round(Maths.Repeat(rail.Angles.Y + 0.1f, 360)));
        // The list runs from S to G and holds just the 12 cells between them: (2, 1) is straight,
        // (3, 1) and (3, 0) are bends.
        Assert.Equal("90 bend90 bend270 90 270 bend0 180 180 bend90 270 270 270", string.Join(' ', laid));

        var cart = game.The<MinecartComponent>();
        Assert.Equal(new Int2(1, 1), cart.id);
        Assert.True(Vector3.Distance(cart.owner.transform.Position, rails[^1].Position) < 0.5f);
        // A new cart is broken, so its pads wait, switched off, for the repair.
        var pads = Stage.FindAll<EntityComponent>(includeInactive: true)
            .Select(entity => entity.owner?.GetComponent<MinecartActionAreaComponent>()).OfType<MinecartActionAreaComponent>();
        Assert.Equal([false, true], pads.Select(area => area.isFarSide));
    }

    [Fact]
    public void ATrackWithoutAGoalIsReportedAndTheFloorStillPlays()
    {
        using var game =
            Play.Installed([Island.AmberQuarry.Group(new FloorPlan("Test", 10, new("P") { Surface = "..S===" }))]);
        game.ExpectFault("route from");
        game.Start();
        Assert.True(game.HasLogged("is incomplete"));
        Assert.Empty(game.All<MinecartComponent>());
        game.WalkTo(cell: (0, 2));
    }
}
