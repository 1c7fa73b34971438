namespace Quillo.Engine;

/// <summary>
/// Shows a list's fading edge only where the list goes on past it, so that the first row of a list at its top, or the
/// last at its end, stands whole and clear.
/// </summary>
public sealed class FadingEdges : Behaviour, ILateFrame
{
    public required ScrollView List { get; init; }

    public required UiGroup Top { get; init; }

    public required UiGroup Bottom { get; init; }

    /// <summary>How far the content must go on past an edge for its fade to show in full, in logical pixels.</summary>
    public required float Depth { get; init; }

    public void OnLateFrame(float deltaTime)
    {
        var (view, content) = (List.Viewport, List.Content);
        var above = content.SceneObject.LocalPosition.Y + content.Area.Max.Y - view.Area.Max.Y;
        var below = content.Height - view.Height - above;
        (Top.Alpha, Bottom.Alpha) = (Maths.Clamp01(above / Depth), Maths.Clamp01(below / Depth));
    }
}
