namespace Quillo.Assets;

/// <summary>The invisible parts of places: where the player sets something off, and what cannot be walked through.</summary>
internal static class Zones
{
    private const float Height = 2;

    /// <summary>
    /// How much farther a trigger reaches before its pad's front edge. The camera looks down from the front, so a figure
    /// that stands just short of a pad is drawn over it and looks as if it stood on it; beside a pad or behind it, a
    /// figure that is off it looks so.
    /// </summary>
    private const float FrontReach = 0.5f;

    /// <summary>
    /// How far a figure's head and pickaxe stand out beyond the body with which it bumps into things, in units of the
    /// world. A footprint is this much larger than its building, so that no part of a figure comes inside the building.
    /// </summary>
    public const float FigureReach = 0.35f;

    /// <summary>
    /// The far edge of the cell behind a building's, from the building's middle: the drill, the lift and the tent stand
    /// on the row below the cliff, and fill the strip between, where they would hide whoever got in.
    /// </summary>
    public const float CellBehind = 3;

    /// <summary>
    /// Adds a child with the trigger of a pad, or of a patch of floor that is stepped onto as one, which faces the camera
    /// (along -z). It is the whole pad as drawn, so that a figure with a foot on its edge is on it.
    /// </summary>
    public static (Shape Shape, ColliderTriggerListener Listener) AddPadZone(
        this SceneObject parent, Vector2 padSize, Vector3 at = default)
    {
        var trigger = Upright(padSize + new Vector2(0, FrontReach), isTrigger: true);
        trigger.Centre -= Vector3.Forward * FrontReach / 2;
        return parent.AddZone(trigger, at);
    }

    /// <summary>Adds a child with a trigger that reaches a distance in every direction.</summary>
    public static ColliderTriggerListener AddZone(this SceneObject parent, float radius) =>
        parent.AddZone(new CapsuleShape { Radius = radius, Centre = Vector3.Up, IsTrigger = true }, default).Listener;

    /// <summary>Adds a child that blocks the player and the miners' paths.</summary>
    public static void AddBlock(this SceneObject parent, Vector2 size, Vector3 at = default) =>
        parent.AddChild("Block", at).Add(Upright(size, isTrigger: false));

    /// <summary>
    /// Adds a block under the models that the building holds so far, grown by the reach of a figure's head and pickaxe,
    /// so that figures walk round it and none is drawn inside it; a round building gets a round one. With
    /// <paramref name="backTo"/>, the block also reaches back (+z) that far from the building's middle, as wide as it is.
    /// </summary>
    public static SceneObject AddFootprint(this SceneObject building, bool isRound = false, float backTo = 0)
    {
        var body = BodyMark.BodyOf(building);
        var reach = body.Extent.XZ() + new Vector2(FigureReach);
        var footprint = building.AddChild("Footprint", body.Centre with { Y = 0 });
        if (isRound)
        {
            reach = new(MathF.Max(reach.X, reach.Y));
            footprint.Add(new CapsuleShape { Radius = reach.X, Height = Height, Centre = Vector3.Up * Height / 2 });
        }
        else
        {
            footprint.Add(Upright(reach * 2, isTrigger: false));
        }

        if (backTo > body.Centre.Z)
        {
            var behind = Upright(new(reach.X * 2, backTo - body.Centre.Z), isTrigger: false);
            behind.Centre += Vector3.Forward * (backTo - body.Centre.Z) / 2;
            footprint.Add(behind);
        }

        return footprint;
    }

    private static BoxShape Upright(Vector2 size, bool isTrigger) =>
        new() { Size = size.AtHeight(Height), Centre = Vector3.Up * Height / 2, IsTrigger = isTrigger };

    private static (Shape Shape, ColliderTriggerListener Listener) AddZone(this SceneObject parent, Shape shape, Vector3 at)
    {
        var zone = parent.AddChild("Zone", at);
        return (zone.Add(shape), zone.Add(new ColliderTriggerListener()));
    }
}
