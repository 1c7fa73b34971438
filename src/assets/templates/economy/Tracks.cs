namespace Quillo.Assets;

/// <summary>The cells of a minecart track, and the root that its curve is laid on.</summary>
public static class Tracks
{
    public static readonly Template Rail = RailOf("Rail", RailModels.Straight, RailModels.Bend);
    public static readonly Template RailOnPiles = RailOf("RailOnPiles", RailModels.StraightOnPiles, RailModels.BendOnPiles);

    /// <summary>
    /// How much of its cell the platform at either end takes. No pad marks it; the player is on it when his feet are well
    /// inside the cell, not when he brushes its edge from the next one.
    /// </summary>
    private static readonly Vector2 PlatformSize = new(1.4f);

    /// <summary>The pad at either end.</summary>
    public static readonly Template<EntityComponent> Platform = new("Platform", root =>
    {
        var (trigger, listener) = root.AddPadZone(PlatformSize);
        var label = PlatformLabel.Add(root);
        root.Add(new EntityComponent(
            new MinecartActionAreaComponent { collider = trigger, triggerListener = listener, canvas = label }));
    });

    public static readonly Template<EntityComponent> Railway = new("Railway", root => root.Add(new EntityComponent(
        new RailwayComponent
        {
            splineContainer = root.Add(new Spline()),
            triggerListener = root.Add(new ColliderTriggerListener()),
        })));

    /// <summary>How a floor's grid builds its tracks, with the cart that runs on them.</summary>
    public static FloorGridSettings.MinecartRootSettings With(Template<EntityComponent> cart) => new()
    {
        minecartPrefab = cart,
        railwayRootPrefab = Railway,
        startPrefab = Platform,
        railPrefab = Rail,
        railWaterPrefab = RailOnPiles,
        goalPrefab = Platform,
    };

    private static Template RailOf(string name, Mesh straight, Mesh bend) => new(name, root =>
        root.Add(new RailwayMultiDirection { model = root.AddModel("Model", straight), cornerMesh = bend }));
}
