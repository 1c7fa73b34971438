namespace Quillo.Harness;

// Reads the screen and taps it as a player would: only what is drawn can be read, and only what is on top tapped.
public partial class Headless
{
    /// <summary>The texts on the screen from back to front, those on signs in the world and under panels included.</summary>
    public IReadOnlyList<string> Texts => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>Whether some label on the screen has exactly this text.</summary>
    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Whether an object, or anything under it, is drawn on the screen.</summary>
    public bool Shows(SceneObject shown) => ShownGraphics().Any(graphic => graphic.SceneObject.IsWithin(shown));

    public bool Shows(Behaviour shown) => Shows(shown.SceneObject);

    public bool Shows(Sprite sprite) => ShownGraphics().OfType<Picture>().Any(picture => picture.Sprite == sprite);

    /// <summary>The point of the screen at a fraction of a widget's rectangle; by default its middle.</summary>
    public Vector2 PointOf(Behaviour widget, float x = 0.5f, float y = 0.5f) =>
        UiRect.Of(widget.SceneObject).ScreenPoint(new Vector2(x, y));

    /// <summary>Whether a press on a widget's middle would get to it.</summary>
    public bool CanReach(Behaviour widget) =>
        IsOnScreen(PointOf(widget)) && HitTest.At(PointOf(widget))?.SceneObject.IsWithin(widget.SceneObject) == true;

    /// <summary>
    /// Taps a widget's middle, once what it came on screen with has been there for as long as a player takes to see it,
    /// and fails the test if it is hidden or covered there.
    /// </summary>
    public void Tap(Behaviour widget)
    {
        if (!CanReach(widget))
        {
            var instead = HitTest.At(PointOf(widget))?.SceneObject.ToString() ?? "nothing";
            throw new PlayFailedException($"A tap on \"{widget.SceneObject}\" at {PointOf(widget)} hits {instead}.");
        }

        AwaitSettled(widget);
        Tap(PointOf(widget));
    }

    /// <summary>
    /// Taps a widget's middle some seconds after the last tap began, as a player who knows the game taps in quick
    /// succession: the finger goes down then, whether or not what is there has settled.
    /// </summary>
    public void TapQuickly(Behaviour widget, float after)
    {
        Wait(after - 2 * Runtime.FrameTime);
        if (!CanReach(widget))
        {
            throw new PlayFailedException($"\"{widget.SceneObject}\" is not within reach {after} s after the last tap.");
        }

        Tap(PointOf(widget));
    }

    /// <summary>Taps the topmost control that bears a caption and can be reached.</summary>
    public void Tap(string caption) => Tap(
        ShownLabels().Where(label => label.Text == caption)
            .Select(label => HitTest.TargetOf(label.Rect))
            .LastOrDefault(control => control is not (null or ScrollView) && CanReach(control))
        ?? throw new PlayFailedException($"No \"{caption}\" to tap. On screen: {string.Join(" | ", Texts)}"));

    /// <summary>Turns the wheel over the list that holds a widget until the widget is near the list's middle.</summary>
    public void ScrollTo(Behaviour widget)
    {
        var list = widget.SceneObject.FindInParents<ScrollView>()
            ?? throw new PlayFailedException($"\"{widget.SceneObject}\" is in no list.");
        Scroll(PointOf(list), (PointOf(widget).Y - PointOf(list).Y) / ScrollView.WheelStep);
    }

    /// <summary>
    /// How far the fading edges of the list that holds a widget show, top first: 1 where the list goes on past that edge,
    /// 0 where it ends, and none when the list has no fading edges.
    /// </summary>
    public (float Top, float Bottom)? EdgeFadesOf(Behaviour widget)
    {
        var list = widget.SceneObject.FindInParents<ScrollView>()
            ?? throw new PlayFailedException($"\"{widget.SceneObject}\" is in no list.");
        var fades = list.SceneObject.Children.Where(part => part.Get<Picture>() is { Sprite.Name: "fade" })
            .Select(UiGroup.Of).ToList();
        return fades.Count == 2 ? (fades[0].Alpha, fades[1].Alpha) : null;
    }

    /// <summary>
    /// Plays until a press on a widget would be taken, as a player waits to see what has just come up, and fails the
    /// test if that takes longer than anything that has come up once.
    /// </summary>
    private void AwaitSettled(Behaviour widget)
    {
        for (var waited = 0; HitTest.TargetOf(HitTest.At(PointOf(widget))) is { IsSettled: false }; waited++)
        {
            if (waited >= FramesIn(PointerTarget.SettleTime) + 1)
            {
                throw new PlayFailedException(
                    $"\"{widget.SceneObject}\" keeps coming on screen anew: it did not take a press in {PointerTarget.SettleTime} s.");
            }

            Step();
        }
    }

    private static bool IsOnScreen(Vector2 point) => new Area(Vector2.Zero, Screen.Size).Contains(point);

    private static IEnumerable<Label> ShownLabels() => ShownGraphics().OfType<Label>().Where(label => label.Text != "");

    private static List<Graphic> ShownGraphics()
    {
        List<Graphic> shown = [];
        List<CanvasItem> items = [];
        foreach (var canvas in Canvas.BackToFront)
        {
            canvas.Collect(items);
            foreach (var item in items)
            {
                var seen = item.Bounds.Intersect(item.Clip);
                if (item.Graphic is { Color.A: > 0 } graphic && IsOnScreen(canvas.ToScreen(seen.Centre)))
                {
                    shown.Add(graphic);
                }
            }
        }

        return shown;
    }
}
