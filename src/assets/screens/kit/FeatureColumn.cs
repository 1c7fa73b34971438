namespace Quillo.Assets;

/// <summary>
/// Keeps the feature buttons down the right column packed from the top in their order, whichever of them show, and the
/// sale buttons under them, so that the column reaches no further into the world than it must. A button takes its row
/// as it appears, so that a tap at once finds it there.
/// </summary>
internal sealed class FeatureColumn(int row) : Behaviour, ILateFrame
{
    private static readonly PerRun<List<FeatureColumn>> Members = new(() => []);

    private int Row => row;

    /// <summary>A column of sale buttons counts only while it holds one.</summary>
    private bool IsShown => SceneObject.IsActive && (SceneObject.Get<StackLayout>() is null || HoldsOneShown());

    public void OnLateFrame(float deltaTime) => TakeRow();

    protected override void OnEnable()
    {
        if (!Members.Value.Contains(this))
        {
            Members.Value.Add(this);
        }

        Arrange();
    }

    protected override void OnDisable()
    {
        Members.Value.Remove(this);
        Arrange();
    }

    private static void Arrange()
    {
        foreach (var member in Members.Value)
        {
            member.TakeRow();
        }
    }

    private void TakeRow()
    {
        var above = 0;
        foreach (var other in Members.Value)
        {
            above += other.Row < row && other.IsShown ? 1 : 0;
        }

        var rect = UiRect.Of(SceneObject);
        var centre = new Vector2(Hud.FeatureX, -(Hud.FeatureTop(above) + rect.Size.Y / 2));
        if (rect.AnchoredPosition != centre)
        {
            rect.Pin(Anchor.TopLeft, centre);
        }
    }

    private bool HoldsOneShown()
    {
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
            {
                return true;
            }
        }

        return false;
    }
}
