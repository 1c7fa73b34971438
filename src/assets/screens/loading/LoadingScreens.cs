namespace Quillo.Assets;

/// <summary>What covers the screen while the game starts and while a floor is built.</summary>
public static class LoadingScreens
{
    private const float FadeSeconds = 0.25f;

    public static readonly Template<Core.LoadingCanvas> Overlay = new("LoadingCanvas", root =>
    {
        var group = Cover(root, 1001);
        var fadeIn = new AnimationClip("FadeIn", FadeSeconds, pose => group.Alpha = pose.Progress);
        var fadeOut = new AnimationClip("FadeOut", FadeSeconds, pose => group.Alpha = 1 - pose.Progress);
        root.Add(new Core.LoadingCanvas
        {
            animator = root.Add(new Animator(new AnimationClip("Shown", 1), fadeIn, fadeOut)),
            progressSlider = root.AddChild("Bar").Add(new Slider { Interactable = false }),
            debugProgressText = root.AddChild("Step").Add(new Label()),
            fadeinAnimation = fadeIn,
            fadeoutAnimation = fadeOut,
        });
    });

    public static readonly Template<FadeLayer> Fade = new("FadeLayer", root =>
    {
        root.Add(new FadeLayer { canvasGroup = Cover(root, 1000) });
        root.AddChild("Bar").Add(new Slider { Interactable = false });
    });

    private static UiGroup Cover(SceneObject root, int order)
    {
        root.Add(new Canvas { SortingOrder = order });
        root.AddChild("Backdrop").Add(new Picture { Sprite = Picture.Solid, Color = Color.Black, BlocksPointer = true })
            .Rect.Stretch();
        return root.Add(new UiGroup());
    }
}
