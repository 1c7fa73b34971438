namespace Quillo.Assets;

/// <summary>The invisible parts of places: where the player sets something off, and what cannot be walked through.</summary>
internal static class Zones
{
    private const float Height = 2;

    /// <summary>How much smaller than its pad a trigger is, so that it takes standing on the pad to be inside.</summary>
    private static readonly Vector2 PadMargin = new(0.6f);

    /// <summary>Adds a child with the trigger of a pad.</summary>
    public static (Shape Shape, ColliderTriggerListener Listener) AddPadZone(
        this SceneObject parent, Vector2 padSize, Vector3 at = default) =>
        parent.AddZone(Upright(padSize - PadMargin, isTrigger: true), at);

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
