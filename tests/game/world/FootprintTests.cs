namespace Quillo.Tests;

/// <summary>The camp's buildings are solid as drawn: the player walks round them, and never out of sight behind them.</summary>
public sealed class FootprintTests
{
    /// <summary>The top of the player's hard hat: while it shows, he is not hidden.</summary>
    private const float Crown = 2.4f;

    private static readonly Vector3[] Sides = [-Vector3.Forward, Vector3.Right, -Vector3.Right, Vector3.Forward];

    public static TheoryData<string> Islands() => [.. Island.All.Select(island => island.Id)];

    [Theory]
    [MemberData(nameof(Islands))]
    public void ThePlayerWalksIntoEachBuildingFromEverySideAndNoPartOfHimGoesInOrBehindIt(string island)
    {
        using var game = Play.NewGame([FirstFloorWithEverythingOpen(island)]);
        var hero = Player.Template.Prototype.SceneObject;
        var (figure, feet) = (Reach(BodyMark.BodyOf(hero)), Reach(hero.Get<BoxShape>()!.Bounds));
        var buildings = Buildings(game);
        Assert.Equal(4, buildings.Count);

        foreach (var building in buildings)
        {
            var body = BodyMark.BodyOf(building).Transform(building.Matrix);
            foreach (var side in Sides)
            {
                game.WalkTo(body.Centre + side * (Vector3.Dot(body.Extent, Vector3.Abs(side)) + 1.5f));
                game.PushToward(body.Centre, seconds: 1.5f);

                // From the front, the camera sees him before the building whatever he overlaps: there only his feet count.
                var at = game.Player.transform.Position.XZ();
                var into = $"{building.Name} from {side}, standing at {at}";
                Assert.True(Distance(body, at) >= (side == Sides[0] ? feet : figure), $"{into}: he is drawn inside it");
                var crown = game.Player.transform.Position + Vector3.Up * Crown;
                var eye = Camera.Main!.SceneObject.Position;
                Assert.False(Crosses(body, crown, eye), $"{into}: he is hidden behind it");
            }
        }
    }

    /// <summary>The first floor of an island as laid out, with every building shown from the start.</summary>
    private static FloorGroup FirstFloorWithEverythingOpen(string island)
    {
        var group = new[] { AmberQuarry.Group, FrostHollow.Group, EmberDeep.Group }.Single(group => group.ID == island);
        var first = group.Floors[0];
        return new()
        {
            ID = group.ID,
            CoinCurrency = group.CoinCurrency,
            DurabilityInflation = group.DurabilityInflation,
            Floors =
            [
                new()
                {
                    ID = first.ID,
                    FloorGrid = first.FloorGrid,
                    CoalNorma = first.CoalNorma,
                    GiftThreshold = first.GiftThreshold,
                    FloorQuestImplementations = new(),
                },
            ],
        };
    }

    /// <summary>The buildings that show: whatever tells the markers where its body is, the hero aside.</summary>
    private static List<SceneObject> Buildings(Play game) =>
    [
        .. game.Player.gameObject.Scene!.Roots.SelectMany(root => root.Tree())
            .Where(part => part.IsActiveInScene && part.Get<BodyMark>() is { Enabled: true, IsHero: false }),
    ];

    /// <summary>How far a box round the hero reaches from his middle, seen from above, along the farther axis.</summary>
    private static float Reach(Bounds box)
    {
        var farthest = Vector2.Max(Vector2.Abs(box.Min.XZ()), Vector2.Abs(box.Max.XZ()));
        return MathF.Max(farthest.X, farthest.Y);
    }

    /// <summary>Whether a straight line between two points passes through a box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((box.Min[axis] - start) / way, (box.Max[axis] - start) / way);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter <= leave;
    }

    /// <summary>From a box's outline, seen from above, to a place; 0 inside it.</summary>
    private static float Distance(Bounds box, Vector2 place) =>
        Vector2.Max(Vector2.Abs(place - box.Centre.XZ()) - box.Extent.XZ(), Vector2.Zero).Length();
}
