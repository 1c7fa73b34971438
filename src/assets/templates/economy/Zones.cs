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
    private const float FrontReach = 0.2f;

    /// <summary>
    /// How far a figure's head and pickaxe stand out beyond the body with which it bumps into things, in units of the
    /// world. A footprint reaches this much farther than its building at the sides and the back, so that no part of a
    /// figure comes inside the building there. In front, the camera sees a figure before the building whatever it
    /// overlaps, so only the figure's feet are kept out.
    /// </summary>
    private const float FigureReach = 0.35f;

    /// <summary>
    /// The far edge of the cell behind a building's, from the building's middle: the drill, the lift and the tent stand
    /// on the row below the cliff, and fill the strip between, where they would hide whoever got in.
    /// </summary>
    public const float CellBehind = 3;

    /// <summary>
    /// Adds a child with the trigger of a pad, or of a patch of floor that is stepped onto as one, which faces the camera
    /// (along -z). It is the whole pad as drawn, so that a figure with a foot on its edge is on it.
    /// </summary>
    /// <param name="frontReach">How much farther it reaches before the front edge, where it differs.</param>
    public static (Shape Shape, ColliderTriggerListener Listener) AddPadZone(
        this SceneObject parent, Vector2 padSize, Vector3 at = default, float frontReach = FrontReach)
    {
        var trigger = Upright(padSize + new Vector2(0, frontReach), isTrigger: true);
        trigger.Centre -= Vector3.Forward * frontReach / 2;
        return parent.AddZone(trigger, at);
    }

    /// <summary>Adds a child with a trigger that reaches a distance in every direction.</summary>
    public static ColliderTriggerListener AddZone(this SceneObject parent, float radius) =>
        parent.AddZone(new CapsuleShape { Radius = radius, Centre = Vector3.Up, IsTrigger = true }, default).Listener;

    /// <summary>Adds a child that blocks the player and the miners' paths.</summary>
    public static void AddBlock(this SceneObject parent, Vector2 size, Vector3 at = default) =>
        parent.AddChild("Block", at).Add(Upright(size, isTrigger: false));

    /// <summary>
    /// Adds a block under the models that the building holds so far, reaching farther by a figure's head and pickaxe at
    /// its sides and back, so that figures walk round it and none is drawn inside it. With <paramref name="backTo"/>, the
    /// block reaches back (+z) that far from the building's middle.
    /// </summary>
    public static SceneObject AddFootprint(this SceneObject building, float backTo = 0)
    {
        var body = BodyMark.BodyOf(building);
        var (front, back) = (body.Min.Z, MathF.Max(body.Max.Z + FigureReach, backTo));
        var footprint = building.AddChild("Footprint", new Vector3(body.Centre.X, 0, (front + back) / 2));
        footprint.Add(Upright(new(body.Size.X + 2 * FigureReach, back - front), isTrigger: false));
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
