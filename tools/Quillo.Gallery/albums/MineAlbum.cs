/*
 * Pictures the stones and the drill on sand, then mining, carrying and delivery on the Clearing
 * map, then the campaign's floors. Laden fills the player's stack and Deliver carries it to the
 * drill, so their shots share one set-up. The floor shots come from the campaign itself, two per
 * floor: Enter loads the floor, and Survey widens the view of an entered one. A floor added to the
 * campaign therefore gets its pictures without a change here.
 */
namespace Quillo.Gallery;

/// <summary>The stones, the drill, mining and carrying, and every floor.</summary>
public sealed class MineAlbum : IAlbum
{
    /// <summary>
    /// The order matters: Stones pairs the ores of these islands with Ores.All by position.
    /// </summary>
    private static readonly Island[] Islands = [Island.AmberQuarry, Island.FrostHollow, Island.EmberDeep];

    private const string Clearing = """
        T,,......,,T
        ,,........,,
        ,....D......
        ............
        ..::::::::..
        .........1o.
        ..P......Oo.
        ........r2t,
        ,,~~,......,
        ,~~~~,,.oo,T
        """;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OnSand("mine-stones", Stones, zoom: 1.3f),
        Shot.OnSand("mine-drill", root => Drill.Template.Instantiate(root), zoom: 1.7f),
        new("mine-swing", Swing),
        new("mine-stack", () => Laden(quota: 100)),
        new("mine-drill-run", () => Deliver(quota: 100, seconds: 1.8f)),
        new("mine-cleared", () => Deliver(quota: 40, seconds: 8)),
        new("mine-exit-crowded", ExitCrowded),
        .. GameApplication.Campaign.SelectMany(group => group.Floors).SelectMany(floor => new Shot[]
        {
            new($"floor-{floor.ID}", () => Enter(floor)),
            new($"floor-{floor.ID}-whole", () => Survey(Enter(floor), floor)),
        }),
    ];

    private static void Stones(SceneObject root)
    {
        Template[] stones =
        [
            Assets.Stones.Coal, Assets.Stones.Rock, Assets.Stones.Token,
            .. Islands.SelectMany(island => new[] { island.CommonOre, island.FineOre, island.PreciousOre }),
        ];
        // Zip matches purely by position and stops at the shorter list, so a wrong order puts the
        // wrong drop beside a stone and an extra one goes missing unnoticed. The grid has three
        // columns: index 4 stands at X -0.5 and Z 5.4.
        foreach (var (i, (stone, ore)) in stones.Zip(Ores.All).Index())
        {
            var at = new Vector3(i % 3 * 3.4f - 3.9f, 0, 9 - i / 3 * 3.6f);
            stone.Instantiate(at, Quaternion.Identity, root);
            ore.Drop.dropItemPrefab?.Instantiate(at + new Vector3(1.4f, 0, -1), Quaternion.Identity, root);
        }

        Assets.Stones.CoalSeam.Prototype.TryGetComponentRaw<NaturalResourceComponent>(out var seam);
        foreach (var (i, step) in StoneLook.Steps.Index())
        {
            var worn = seam?.naturalResourceData.stoneAnimatorPrefab.Instantiate(
                new(i * 2 - 4, 0, -6), Quaternion.Identity, root);
            // The extra 0.01 keeps the health just above the step's own value, on one definite
            // side of the boundary.
            worn?.SetMeshByHealth(step.Health + 0.01f);
        }
    }

    private static Play Swing()
    {
        var game = Play.NewGame(floor: Clearing);
        game.WalkTo(cell: (9, 6));
        // Cell (9, 6) is the 'O' in Clearing. The pattern does not match null, so the stone has to
        // be seen damaged but still present.
        game.WaitUntil(() => game.StoneAt((9, 6)) is { HealthRatio: < 0.55f });
        game.Wait(seconds: 0.15f);
        return game;
    }

    private static Play Laden(int quota)
    {
        var game = Play.NewGame(floor: Clearing, quota: quota);
        // Capacity is raised first, ahead of the 46 pieces given below.
        game.Hub.onDebugAddCapacity?.Invoke(30);
        game.Give(Drops.Copper, 6);
        game.Give(Drops.Coal, 40);
        // The finger stays down so that the stack is pictured in motion; a caller that goes on
        // playing has to release it first, as Deliver does.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0), seconds: 0.9f, release: false);
        return game;
    }

    /// <summary>
    /// The quota decides the outcome: the 40 coal from Laden meets a quota of 40 and clears the
    /// floor, while the whole load of 46 falls short of 100 and leaves it open.
    /// </summary>
    private static Play Deliver(int quota, float seconds)
    {
        var game = Laden(quota);
        game.Release();
        game.WalkToDrill();
        game.Wait(seconds);
        return game;
    }

    /// <summary>Miners stand about on the exit's pad, in front of its sign.</summary>
    private static Play ExitCrowded()
    {
        // Replace puts an 'H' into one row of the map. It must repeat that row of Clearing
        // exactly; if the row is edited alone, the text stays unchanged without an error.
        var game = Play.NewGame(floor: Clearing.Replace("........r2t,", "....H...r2t,"), quota: 40);
        game.StartWithMiners(3);
        game.Hub.onDebugAddCapacity?.Invoke(30);
        game.Give(Drops.Coal, 40);
        game.WalkToDrill();
        game.Wait(seconds: 8);
        var pad = game.The<NextFloorCanvasComponent>().canvasParent.Position;
        foreach (var (i, miner) in game.Chain.Index())
        {
            // The three miners form a shallow zigzag, at X -1, 0 and 1 and Z -0.3, -0.6 and -0.3
            // from the pad.
            miner.owner.transform.Position = pad + new Vector3(i - 1f, 0, -0.3f - 0.3f * (i % 2));
        }

        // One step shows the new positions before the miners have time to walk away.
        game.Step();
        return game;
    }

    private static Play Enter(FloorDefinition floor)
    {
        var game = Play.NewGame();
        // A new game already stands on one floor; asking for that one again would mean waiting for
        // a reload that is not needed.
        if (floor.ID != game.FloorSave.id)
        {
            game.Hub.onChangeFloor?.Invoke(floor.ID);
            game.WaitForReload();
        }

        game.Wait(seconds: 4);
        return game;
    }

    /// <summary>Spawns all of a floor and widens the view until it fits.</summary>
    private static Play Survey(Play game, FloorDefinition floor)
    {
        // The range is widened far past the floor's edges so that the generator spawns cells well
        // away from the player.
        var grid = game.The<FloorGridGeneratorComponent>();
        (grid.generateRangeX, grid.generateRangeZ, grid.generateAfterDistance) = (new(-200, 200), new(-200, 200), -1);

        // The last wall cell in grid order serves as the far corner, so its column and row give
        // the floor's size. Without a grid it falls back to (0, 0).
        var last = floor.FloorGrid?.groundGrid.Last(cell => cell.id == FloorGrid.WallId).pos ?? default;
        // A last column of 20 gives (20 + 1) / 7 = 3, so the camera stands three times as far
        // away.
        var zoomOut = (last.X + 1) / 7f;
        var middle = Play.PositionOf((last.X / 2, last.Y / 2));
        // The offset is relative to the player, so taking off the player's position centres the
        // view on the floor wherever the player stands.
        game.Player.Require<CameraFollowerComponent>().offset =
            middle - game.Player.transform.Position + CameraRig.Offset * zoomOut;
        // The far plane grows by the same factor, or the floor would be clipped once the camera
        // has moved back.
        Camera.Main?.Far *= zoomOut;
        game.Wait(seconds: 0.5f);
        return game;
    }
}
