namespace Quillo.Assets;

public static partial class Ui
{
    public const float CardWidth = 920;

    /// <summary>The width that a card leaves for its content.</summary>
    public const float CardInterior = CardWidth - 2 * CardMargin;

    private const float CardMargin = 48;

    /// <summary>A world sign's pixels are this many world units, which makes them about as large as the screen's.</summary>
    private const float SignScale = 1f / 76;

    /// <summary>A cream card under a title ribbon, as high as its rows need.</summary>
    public static StackLayout Card(string title, params Behaviour[] rows) => Card(Ribbon(Title(title)), rows);

    /// <summary>A card with a <see cref="Ribbon"/> of its own colour, or with a title that code fills in.</summary>
    public static StackLayout Card(Picture ribbon, params Behaviour[] rows) =>
        Column([ribbon.At(Anchor.Top, 0, 56).Floating(), .. rows])
            .Wide(CardWidth)
            .Spaced(32)
            .Padded(new(CardMargin, 96, CardMargin, 60))
            .On(Shapes.Card);

    public static Label Title(string text) => Caption(text, Theme.Large, 560);

    public static Picture Ribbon(Label title, Color? color = null, float width = 620)
    {
        var cloth = color ?? Theme.Teal;

        // However long the title that code gives it, it stays on the ribbon's face.
        if (title.FitsUpTo is { } widest)
        {
            title.FitsUpTo = MathF.Min(widest, width - 64);
        }

        var ends = Plate(Shapes.Outlined(cloth.Darker(0.25f), radius: 16), width + 72, 76).At(Anchor.Centre, 0, -14);
        var face = Plate(Shapes.Glossy(cloth), width, 116, title.At(Anchor.Centre, 0, 5));
        var ribbon = Make(new Picture()).Sized(width, 116).With(ends, face);
        ribbon.SceneObject.Name = NoticePlace.Ribbon;
        return ribbon;
    }

    /// <summary>Dims the whole screen and keeps the pointer from what lies behind.</summary>
    public static Picture Backdrop() =>
        Make(new Picture { Sprite = Picture.Solid, Color = Theme.Dusk, BlocksPointer = true }).Stretched();

    /// <summary>Content that pops in over a backdrop while "boo_show" is true. It begins inactive.</summary>
    /// <param name="layers">Further animation layers of the same animator.</param>
    public static Animator Modal(Behaviour content, params AnimationLayer[] layers)
    {
        var whole = Layer(Backdrop(), content).Inactive();
        return whole.Animated([Motion.Pop(content, fading: whole), .. layers]);
    }

    /// <summary>The button that takes a tap on the backdrop of a <see cref="Modal"/>, but not one on its card.</summary>
    public static Button TapBeside(Animator modal)
    {
        var (backdrop, card) = (modal.SceneObject.Children[0], modal.SceneObject.Children[1]);
        card.Get<Picture>()?.BlocksPointer = true;
        return backdrop.Add(new Button());
    }

    /// <summary>Slowly turning rays of light, to put behind a prize.</summary>
    public static Picture Rays(float size, Color? color = null)
    {
        var rays = Icon(Icons.Rays, size).Tinted(color ?? Theme.Gold);
        rays.Animated(Motion.Spin(rays, seconds: 14));
        return rays;
    }

    /// <summary>A canvas in the world that faces the camera. Its children are centred on its place.</summary>
    public static Canvas Sign(params Behaviour[] children)
    {
        var sign = Make(new Canvas { Space = CanvasSpace.FacingCamera }).Sized(0, 0).With(children);
        sign.SceneObject.LocalScale = new(SignScale);
        sign.SceneObject.Add(new ReadableSign());
        return sign;
    }

    /// <summary>A speech bubble around some rows, with its tip at its parent's centre.</summary>
    public static UiRect Bubble(params Behaviour[] rows)
    {
        var body = Column(rows).Spaced(12).Padded(new(32, 24)).On(Shapes.Outlined(Theme.Cream, radius: 36));
        body.Rect.Pivot = Anchor.Bottom;
        return Box(0, 0, body.At(Anchor.Bottom, 0, 28), Plate(Shapes.Tail, 64, 46).At(Anchor.Bottom));
    }
}
