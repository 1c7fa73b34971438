namespace Quillo.Assets;

/// <summary>
/// Keeps the feature buttons down the right column packed from the top in their order, whichever of them show, and the
/// sale buttons under them, so that the column reaches no further into the world than it must.
/// </summary>
internal sealed class FeatureColumn(int row) : Behaviour, ILateFrame
{
    private static readonly PerRun<List<FeatureColumn>> Shown = new(() => []);

    public void OnLateFrame(float deltaTime)
    {
        var above = 0;
        foreach (var other in Shown.Value)
        {
            if (other.Row < row && other.IsShown)
                above++;
        }

        var rect = UiRect.Of(SceneObject);
        var centre = new Vector2(Hud.FeatureX, -(Hud.FeatureTop(above) + rect.Size.Y / 2));
        if (rect.AnchoredPosition != centre)
            rect.Pin(Anchor.TopLeft, centre);
    }

    protected override void OnEnable()
    {
        if (!Shown.Value.Contains(this))
            Shown.Value.Add(this);
    }

    protected override void OnDisable() => Shown.Value.Remove(this);

    private int Row => row;

    /// <summary>A column of sale buttons counts only while it holds one.</summary>
    private bool IsShown => SceneObject.IsActive && (SceneObject.Get<StackLayout>() is null || SceneObject.Children.Any(child => child.IsActive));
}
