namespace Quillo.Assets;

public static partial class Ui
{
    public const float ButtonHeight = 124;

    public static Button Button(string caption, Color tone, float width = 380) =>
        Button(tone, width, ButtonHeight, Caption(caption, Theme.Large * 0.9f, width - 48));

    /// <summary>A button with a lip that sinks when pressed, and any content on its face.</summary>
    public static Button Button(Color tone, float width, float height, params Behaviour[] content)
    {
        var (raised, sunk) = (Shapes.Glossy(tone), Shapes.Glossy(tone, lip: Shapes.Lip / 4));
        var top = Layer(content).Stretched(new(0, 0, 0, Shapes.Lip));
        var face = Plate(raised, width, height, top).Stretched();
        var button = Tappable(width, height, face);
        button.StateChanged += state =>
        {
            var depth = state == ButtonState.Pressed ? Shapes.Lip * 3 / 4 : 0;
            face.Sprite = depth > 0 ? sunk : raised;
            face.Rect.Stretch(new(0, depth, 0, 0));
            top.Stretch(new(0, 0, 0, Shapes.Lip - depth));
        };
        return button;
    }

    /// <summary>A button that plays an ad.</summary>
    public static Button AdButton(string caption, float width = 380) => Button(Tone.Ad, width, ButtonHeight,
        Row(Icon(Icons.Ad, 72), Caption(caption, Theme.Large * 0.9f, width - 140)).Spaced(14));

    /// <summary>Makes anything a button: it greys when disabled, and answers "click", "beat" and "boo_beating".</summary>
    public static Button Tappable(float width, float height, params Behaviour[] content)
    {
        var look = Layer(content);
        var pulsing = Layer(look);
        var button = Make(new Button()).Sized(width, height).With(pulsing);
        var group = look.Group();
        button.StateChanged += state => group.IsGrey = state == ButtonState.Disabled;
        button.Animated(Motion.Nudges(look), Motion.Pulse(pulsing));
        return button;
    }

    /// <summary>A feature button of the HUD: a large icon on a tile, with a word at its foot.</summary>
    public static Button FeatureButton(Sprite icon, string caption = "")
    {
        const float size = Hud.ButtonSize;
        return Button(Tone.Plain, size, size,
            Icon(icon, size - 34).At(Anchor.Centre, 0, caption == "" ? 0 : 6),
            Caption(caption, 30, size + 16).At(Anchor.Bottom, 0, -18));
    }

    /// <summary>The red cross, already placed on the top right corner of a <see cref="Card"/>.</summary>
    public static Button CloseButton() =>
        Button(Tone.Close, 104, 108, Icon(Icons.Close, 56)).At(Anchor.TopRight, 24, 34).Floating();

    /// <summary>A red mark, already placed on its parent's top right corner.</summary>
    public static Picture Badge(string text = "!")
    {
        var badge = Plate(Shapes.Outlined(Theme.Red, radius: 26), 56, 56, Caption(text, Theme.Small, 44));
        return badge.At(Anchor.TopRight, 16, 16).Floating();
    }

    /// <summary>A progress bar. Its <see cref="Engine.Slider.Fill"/> can also be driven directly.</summary>
    public static Slider Bar(float width, float height, Color color, params Behaviour[] content)
    {
        var (track, fill) = Track(height, color);
        var bar = Make(new Slider { Fill = fill, Interactable = false }).Sized(width, height).With([track, .. content]);
        bar.Group().BlocksPointer = false;
        return bar;
    }

    public static Slider Slider(float width = 560)
    {
        var (track, fill) = Track(44, Theme.Green);
        var knob = Plate(Shapes.Glossy(Theme.Amber, radius: 32, lip: 8), 68, 84);
        var travel = Box(width - 68, 44, track, knob);
        return Make(new Slider { Fill = fill, Handle = knob.Rect }).Sized(width, 96).With(travel);
    }

    public static Toggle Toggle()
    {
        var on = Switch(Theme.Green, Anchor.Right);
        return Make(new Toggle { Mark = on.SceneObject }).Sized(164, 88).With(Switch(Theme.FaintInk, Anchor.Left), on);

        static Picture Switch(Color color, Vector2 side) => Plate(Shapes.Outlined(color, radius: 40), 164, 84,
            Plate(Shapes.Glossy(Theme.Cream, radius: 36, lip: 6), 84, 84).At(side));
    }

    /// <param name="mask">Shown in place of each character typed, as for a password.</param>
    public static TextField Field(float width, string placeholder = "", char? mask = null)
    {
        var display = Text("", maxWidth: width - 40);
        display.ReadsTags = false;
        var hint = Text(placeholder, maxWidth: width - 40).Tinted(Theme.FaintInk);
        return Make(new TextField { Display = display, Placeholder = hint.SceneObject, Mask = mask })
            .Sized(width, 88)
            .With(Plate(Shapes.Outlined(Color.White), width, 88).Stretched(), hint, display);
    }

    private static (Picture Track, Picture Fill) Track(float height, Color color)
    {
        const float rim = 5;
        var radius = MathF.Floor(height / 2) - 2;
        var fill = Plate(Shapes.Flat(color, radius - rim), 0, 0).Stretched(rim);
        fill.Fill = FillDirection.Right;
        return (Plate(Shapes.Flat(Theme.Ink, radius), 0, 0, fill).Stretched(), fill);
    }
}
