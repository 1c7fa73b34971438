namespace Quillo.Assets;

/// <summary>
/// A part of the HUD that stands over the world for a moment, such as a toast over the hero or the countdown to an ad
/// break, and that the markers of far places keep clear of while it shows.
/// </summary>
public sealed class KeptClear : Behaviour
{
    private static readonly PerRun<List<KeptClear>> Active = new(() => []);

    /// <summary>Adds where the parts that show now stand on the screen to a list that the caller keeps.</summary>
    public static void CollectShown(List<Area> into)
    {
        foreach (var part in Active.Value)
        {
            if (part.Shown() is { } area)
            {
                into.Add(area);
            }
        }
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private Area? Shown()
    {
        var alpha = 1f;
        for (var above = SceneObject; above is not null; above = above.Parent)
        {
            alpha *= above.Get<UiGroup>()?.Alpha ?? 1;
        }

        var area = SceneObject.Get<UiRect>() is { } rect ? rect.ScreenArea : default;
        return alpha >= Opacity.Seen && area.Size is { X: > 1, Y: > 1 } ? area : null;
    }
}
