namespace Quillo.Assets;

/// <summary>Tells the markers of far places where a pad lies, so that none is drawn over it.</summary>
internal sealed class PadMark(Bounds footprint) : Behaviour
{
    private static readonly PerRun<List<PadMark>> Active = new(() => []);

    /// <summary>Adds the pads that show on the screen, as they are seen, to a list that the caller keeps.</summary>
    public static void CollectSeen(Camera camera, List<Area> into)
    {
        foreach (var pad in Active.Value)
        {
            if (pad.SeenBy(camera) is { } area)
            {
                into.Add(area);
            }
        }
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private Area? SeenBy(Camera camera) => ScreenBox.Of(camera, footprint.Transform(SceneObject.Matrix));
}
