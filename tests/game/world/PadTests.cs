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
            spots.Add(building, 0, 0.4f, true); // short of the front edge, with the figure drawn over the pad
            spots.Add(building, 0, 0.9f, false); // in front, clear of the pad
            spots.Add(building, 0.3f, 0, false); // beside it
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
