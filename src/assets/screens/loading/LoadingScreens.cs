namespace Quillo.Assets;

/// <summary>
/// What covers the screen while the game starts and while a floor is built. Both covers show the same title picture,
/// so the one gives way to the other unseen.
/// </summary>
public static class LoadingScreens
{
    private const int FadeOrder = Layers.Loading;
    private const float OverlayFadeSeconds = 0.15f;
    private const float LogoHeight = 420;
    private const float BarHeight = -700;

    public static readonly Template<Core.LoadingCanvas> Overlay = new("LoadingCanvas", root =>
    {
        var (picture, bar) = AddTitlePicture(root, FadeOrder + 1);
        var step = new Label { FontSize = Theme.Small, Outline = Theme.Ink };
        var fadeIn = new AnimationClip("FadeIn", OverlayFadeSeconds, pose => picture.Alpha = pose.Progress);

        // The picture goes at once, because the scene's own cover beneath it has the bar that really moves.
        var fadeOut = new AnimationClip("FadeOut", OverlayFadeSeconds, pose =>
        {
            picture.Alpha = 0;
            UiGroup.Of(step.SceneObject).Alpha = 1 - pose.Progress;
        });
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
        var backdrop = new Picture { Sprite = Icons.TitleBackdrop, BlocksPointer = true };
        var picture = Place(root, "Picture", backdrop, Screen.Size).SceneObject;
        Place(picture, "Logo", new Picture { Sprite = Icons.TitleLogo }, new(1000, 730), LogoHeight);

        var track = Place(picture, "Bar", new Picture { Sprite = Icons.TitleBarTrack }, new(760, 84), BarHeight);
        var fill = new Picture { Sprite = Icons.TitleBarFill, Fill = FillDirection.Right };
        Place(track.SceneObject, "Fill", fill, new(720, 44));
        return (UiGroup.Of(picture), track.SceneObject.Add(new Slider { Interactable = false, Fill = fill }));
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
