namespace Quillo.Assets;

/// <summary>
/// What covers the screen while the game starts and while a floor is built. Both covers show the same title picture,
/// so the one gives way to the other unseen.
/// </summary>
public static class LoadingScreens
{
    private const int FadeOrder = 1000;
    private const float OverlayFadeSeconds = 0.15f;
    private const float LogoHeight = 420;
    private const float BarHeight = -700;

    public static readonly Template<Core.LoadingCanvas> Overlay = new("LoadingCanvas", root =>
    {
        var (group, bar) = AddTitlePicture(root, FadeOrder + 1);
        var step = new Label { FontSize = 34, Outline = Color.Hex(0x3B2A26) };
        var fadeIn = new AnimationClip("FadeIn", OverlayFadeSeconds, pose => group.Alpha = pose.Progress);
        var fadeOut = new AnimationClip("FadeOut", OverlayFadeSeconds, pose => group.Alpha = 1 - pose.Progress);
        root.Add(new Core.LoadingCanvas
        {
            animator = root.Add(new Animator(new AnimationClip("Shown", 1), fadeIn, fadeOut)),
            progressSlider = bar,
            debugProgressText = Place(root, "Step", step, new(960, 56), BarHeight - 85),
            fadeinAnimation = fadeIn,
            fadeoutAnimation = fadeOut,
        });
    });

    public static readonly Template<FadeLayer> Fade = new("FadeLayer", root =>
        root.Add(new FadeLayer { canvasGroup = AddTitlePicture(root, FadeOrder).Group }));

    private static (UiGroup Group, Slider Bar) AddTitlePicture(SceneObject root, int order)
    {
        root.Add(new Canvas { SortingOrder = order });
        Place(root, "Backdrop", new Picture { Sprite = Icons.TitleBackdrop, BlocksPointer = true }, Screen.Size);
        Place(root, "Logo", new Picture { Sprite = Icons.TitleLogo }, new(1000, 730), LogoHeight);

        var track = Place(root, "Bar", new Picture { Sprite = Icons.TitleBarTrack }, new(760, 84), BarHeight);
        var fill = new Picture { Sprite = Icons.TitleBarFill, Fill = FillDirection.Right };
        Place(track.SceneObject, "Fill", fill, new(720, 44));
        return (root.Add(new UiGroup()), track.SceneObject.Add(new Slider { Interactable = false, Fill = fill }));
    }

    /// <param name="height">Of the widget's middle above its parent's.</param>
    private static T Place<T>(SceneObject parent, string name, T widget, Vector2 size, float height = 0)
        where T : Widget
    {
        var rect = parent.AddChild(name).Add(widget).Rect;
        rect.Size = size;
        rect.Pin(Anchor.Centre, new Vector2(0, height));
        return widget;
    }
}
