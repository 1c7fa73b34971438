namespace Quillo.Assets;

/// <summary>
/// The vocabulary of screens, meant for <c>using static</c>. Each word makes one object and answers its main
/// behaviour; the children it is given are centred in it unless they say otherwise (see <see cref="Placing"/>).
/// Sizes are logical pixels.
/// </summary>
public static partial class Ui
{
    /// <summary>The usual gap between neighbours.</summary>
    public const float Gap = 24;

    /// <summary>How far into a list its content fades at the edges.</summary>
    private const float EdgeFade = 64;

    /// <summary>A canvas over the whole screen.</summary>
    public static Canvas Overlay(params Behaviour[] children) => Make(new Canvas()).With(children);

    /// <summary>An invisible rectangle.</summary>
    public static UiRect Box(float width, float height, params Behaviour[] children) =>
        Make(new UiRect()).Sized(width, height).With(children);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static UiRect Layer(params Behaviour[] children) => Make(new UiRect()).Stretched().With(children);

    /// <summary>A rectangle on one of the <see cref="Shapes"/>.</summary>
    public static Picture Plate(Sprite shape, float width, float height, params Behaviour[] children) =>
        Make(new Picture { Sprite = shape }).Sized(width, height).With(children);

    public static Picture Icon(Sprite? sprite, float size = 80) => Make(new Picture { Sprite = sprite }).Sized(size, size);

    /// <summary>Dark text for cards. It is as wide as what it says, and shrinks rather than exceed a width.</summary>
    public static Label Text(string text, float size = Theme.Body, float maxWidth = CardInterior) =>
        Make(new Label { Text = text, FontSize = size, Color = Theme.Ink, FitsUpTo = maxWidth });

    /// <summary>Like <see cref="Text"/>, but white with a dark outline, for buttons and over the world.</summary>
    public static Label Caption(string text, float size = Theme.Body, float maxWidth = CardInterior) =>
        Make(new Label { Text = text, FontSize = size, Outline = Theme.Ink, FitsUpTo = maxWidth });

    /// <summary>Dark text that breaks into lines within a fixed rectangle.</summary>
    public static Label Paragraph(string text, float width, float height, float size = Theme.Body) =>
        Make(new Label { Text = text, FontSize = size, Color = Theme.Ink, Wraps = true }).Sized(width, height);

    /// <summary>Children from left to right. It fits around them until it is given a size.</summary>
    public static StackLayout Row(params Behaviour[] children) => Stack(StackDirection.Right, children);

    /// <summary>Children from top to bottom. It fits around them until it is given a size.</summary>
    public static StackLayout Column(params Behaviour[] children) => Stack(StackDirection.Down, children);

    public static GridLayout Grid(int columns, Vector2 cellSize, float gap = Gap, params Behaviour[] children) =>
        Make(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new(gap) }).With(children);

    /// <summary>Takes up the spare room of a sized row or column.</summary>
    public static UiRect Spring() => Box(0, 0).Growing();

    /// <summary>A window onto taller content, which hangs from its top.</summary>
    public static ScrollView Scroller(float width, float height, Behaviour content)
    {
        var view = Make(new ScrollView { Content = UiRect.Of(content.SceneObject) }).Sized(width, height);
        view.SceneObject.Add(new ClipMask());
        return view.With(content.At(Anchor.Top));
    }

    /// <summary>
    /// Lets a list's content melt into its background at the top and the bottom, so that what the list cuts off at its
    /// edges fades out instead of ending in a hard line. An edge past which the list does not go on shows no fade.
    /// </summary>
    public static ScrollView FadingInto(this ScrollView list, Color background)
    {
        var (top, bottom) = (Plate(Shapes.Fade(background, fromTop: true), 0, 0),
            Plate(Shapes.Fade(background, fromTop: false), 0, 0));
        list.With(top, bottom);
        top.Rect.Span(Anchor.TopLeft, Anchor.TopRight, new(0, 0, 0, -EdgeFade));
        bottom.Rect.Span(Anchor.BottomLeft, Anchor.BottomRight, new(0, -EdgeFade, 0, 0));
        list.SceneObject.Add(new FadingEdges { List = list, Top = top.Group(), Bottom = bottom.Group(), Depth = EdgeFade });
        return list;
    }

    private static StackLayout Stack(StackDirection direction, Behaviour[] children) =>
        Make(new StackLayout { Direction = direction, Spacing = Gap, FitsWidth = true, FitsHeight = true }).With(children);

    private static T Make<T>(T behaviour)
        where T : Behaviour => new SceneObject(typeof(T).Name).Add(behaviour);
}
