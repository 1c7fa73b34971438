namespace Quillo.Tests;

public sealed class PadTests
{
    /// <summary>Where the player's feet stand, measured from the pad's outline: along x to the side, along z forward.</summary>
    public static TheoryData<char, float, float, bool> Spots()
    {
        TheoryData<char, float, float, bool> spots = [];
        foreach (var building in "UL H?D")
        {
            if (building == ' ')
            {
                continue;
            }

            spots.Add(building, 0, -0.1f, true); // just inside the front edge
            spots.Add(building, -0.1f, 0, true); // just inside a side
            spots.Add(building, 0.35f, 0, true); // beside it, with a foot on the very edge of a side
            spots.Add(building, 0, 0.4f, true); // short of the front edge, with the figure drawn over the pad
            spots.Add(building, 0, 1.2f, false); // in front, clear of the pad
            spots.Add(building, 0.6f, 0, false); // beside it, clear of the pad
        }

        return spots;
    }

    [Theory]
    [MemberData(nameof(Spots))]
    public void APadTakesThePlayerWhereItLooksStoodOn(char building, float outside, float before, bool isOn)
    {
        using var game = Play.NewGame($"""
            ..........
            ..........
            ....{building}.....
            ..........
            ..........
            P.........
            """);
        var (pad, zone) = PadWithZone(game);
        var entered = false;
        zone.onTriggerEnter += (_, other) => entered |= other.IsPlayer();

        var spots = new[] { -Vector3.Right, Vector3.Right }.Select(side => outside == 0
            ? pad.Centre with { Z = pad.Min.Z - before }
            : pad.Centre + side * (pad.Extent.X + outside));
        foreach (var spot in spots)
        {
            game.Player.transform.Position = spot with { Y = 0 };
            game.Step(2);
        }

        Assert.Equal(isOn, entered);
    }

    public static TheoryData<char> Places() => ['D', 'L', 'H', 'U'];

    [Theory]
    [MemberData(nameof(Places))]
    public void APadDoesItsWorkForThePlayerWithAFootOnItsVeryEdge(char building)
    {
        using var game = Play.NewGame($"""
            ..........
            ..........
            ....{building}.....
            ..........
            ..........
            P.........
            """).WithoutAdBreaks();
        var (pad, _) = PadWithZone(game);
        var panelsShown = 0;
        game.Hub.onShowUpgradePanel += () => panelsShown++;
        game.Give(Drops.Coal, 5);
        game.Give(Drops.Copper, 2);
        game.Earn(Currencies.Coin, 1000);

        game.Player.transform.Position = new(pad.Max.X + 0.35f, 0, pad.Centre.Z);

        Func<bool> done = building switch
        {
            'D' => () => game.The<FuelTankComponent>().fuelAmount == 5,
            'L' => () => game.Coins > 1000,
            'H' => () => game.FloorSave.minerCount == 1,
            _ => () => panelsShown == 1,
        };
        game.WaitUntil(done, limit: 5);
    }

    /// <summary>The player stops beside an item with a foot on the edge of its bright patch of light.</summary>
    [Theory]
    [InlineData("golden pickaxe")]
    [InlineData("TNT")]
    public void AFieldItemIsOfferedToThePlayerWhoStopsWithAFootOnItsEdge(string item)
    {
        const float fromItsAxis = 1.4f;
        using var game = Play.NewGame("P.........");
        var kind = item == "TNT" ? FieldItems.Tnt : (AFieldItem)FieldItems.GoldenPickaxe;
        game.Hub.onSpawnFieldItem?.Invoke(kind, Play.PositionOf((5, 0)));
        game.Wait(seconds: 1.5f);

        game.WalkTo(Play.PositionOf((5, 0)) - Vector3.Right * (fromItsAxis + 2));
        game.Player.transform.Position = Play.PositionOf((5, 0)) - Vector3.Right * fromItsAxis;

        game.AwaitOffer();
    }

    /// <summary>The outline of the building's first pad that has a trigger, and that trigger.</summary>
    private static (Bounds Pad, ColliderTriggerListener Zone) PadWithZone(Play game)
    {
        var objects = game.Player.gameObject.Scene!.Roots.SelectMany(root => root.Tree()).ToList();
        var zones = objects.Where(o => o.Name == "Zone" && o.Get<ColliderTriggerListener>() is not null).ToList();
        foreach (var pad in objects.Where(o => o.Name == "Pad"))
        {
            if (zones.Find(zone => Vector3.Distance(zone.Position.XZ().AtHeight(0), pad.Position.XZ().AtHeight(0)) < 0.01f)
                is { } zone)
            {
                var outline = pad.Get<MeshView>()!.Mesh!.Geometry.Bounds;
                return (new(pad.Position + outline.Centre, outline.Extent), zone.Get<ColliderTriggerListener>()!);
            }
        }

        throw new InvalidOperationException("The building has no pad with a trigger.");
    }
}
