namespace Quillo.Assets;

/// <summary>The invisible parts of places: where the player sets something off, and what cannot be walked through.</summary>
internal static class Zones
{
    private const float Height = 2;

    /// <summary>
    /// How much smaller than its pad a trigger is: the player's body is this wide, so that its feet must be on the pad.
    /// </summary>
    private static readonly Vector2 PadMargin = new(0.6f);

    /// <summary>
    /// How much farther a trigger reaches before its pad's front edge. The camera looks down from the front, so a figure
    /// that stands just short of a pad is drawn over it and looks as if it stood on it; beside a pad or behind it, a
    /// figure that is off it looks so.
    /// </summary>
    private const float FrontReach = 0.5f;

    /// <summary>
    /// Adds a child with the trigger of a pad, or of a patch of floor that is stepped onto as one, which faces the camera
    /// (along -z).
    /// </summary>
    public static (Shape Shape, ColliderTriggerListener Listener) AddPadZone(
        this SceneObject parent, Vector2 padSize, Vector3 at = default)
    {
        var trigger = Upright(padSize - PadMargin + new Vector2(0, FrontReach), isTrigger: true);
        trigger.Centre -= Vector3.Forward * FrontReach / 2;
        return parent.AddZone(trigger, at);
    }

    /// <summary>Adds a child with a trigger that reaches a distance in every direction.</summary>
    public static ColliderTriggerListener AddZone(this SceneObject parent, float radius) =>
        parent.AddZone(new CapsuleShape { Radius = radius, Centre = Vector3.Up, IsTrigger = true }, default).Listener;

    /// <summary>Adds a child that blocks the player and the miners' paths.</summary>
    public static void AddBlock(this SceneObject parent, Vector2 size, Vector3 at = default) =>
        parent.AddChild("Block", at).Add(Upright(size, isTrigger: false));

    private static BoxShape Upright(Vector2 size, bool isTrigger) =>
        new() { Size = size.AtHeight(Height), Centre = Vector3.Up * Height / 2, IsTrigger = isTrigger };

    private static (Shape Shape, ColliderTriggerListener Listener) AddZone(this SceneObject parent, Shape shape, Vector3 at)
    {
        var zone = parent.AddChild("Zone", at);
        return (zone.Add(shape), zone.Add(new ColliderTriggerListener()));
    }
}
