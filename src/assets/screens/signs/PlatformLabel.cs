using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The pad at the end of a track. It is drawn as a canvas, so that it can fade while the cart is away.</summary>
internal static class PlatformLabel
{
    private const float PixelSize = 0.01f;
    private const float Size = 220;

    public static MinecartActionAreaCanvas Add(SceneObject platform)
    {
        var sell = Meaning(Icons.Sell, "SELL");
        var ride = Meaning(Icons.Minecart, "RIDE");
        var meaning = Box(0, 0, sell, ride);
        var upright = Box(0, 0, meaning);

        // Below the pad, where the waiting player does not hide it.
        var bar = Bar(Size + 30, 52, Theme.Green).CentredAt(Anchor.Centre, 0, -Size / 2 - 20);
        var barParent = Box(0, 0, bar);

        var label = platform.AddChild("Label", Vector3.Up * Pads.Top);
        label.LocalScale = new(PixelSize);
        var canvas = label.Add(new Canvas { Space = CanvasSpace.World }).With(Pad(), upright, barParent);

        var view = label.Add(new MinecartActionAreaCanvas
        {
            canvasGroup = canvas.Group(),
            descPanel = upright.SceneObject,
            rideBarCanvasParent = barParent.SceneObject,
            rideBarAnimator = bar.Animated(Motion.Pop(bar)),
            rideBar = bar.Fill ?? throw new InvalidOperationException("A bar has a fill."),
            animator = canvas.Animated(SignParts.Modes(
                pose => Show(pose, sell, scale: 1),
                pose => Show(pose, ride, scale: 1),
                pose => Show(pose, ride, scale: 1.12f + 0.05f * pose.Wave()))),
        });
        view.Face(MinecartActionAreaCanvas.FaceMode.Up);
        return view;

        void Show(Pose pose, Behaviour shown, float scale)
        {
            sell.SceneObject.SetActive(shown == sell);
            ride.SceneObject.SetActive(shown == ride);
            pose.Scale(meaning.SceneObject, scale);
        }
    }

    /// <summary>The look of every other pad, with a notch that points along the track.</summary>
    private static Picture Pad() => Plate(Shapes.Flat(Palette.Teal.Shade(0.55f), radius: 50), Size, Size,
        Plate(Shapes.Flat(Palette.White, radius: 8), 50, 50).CentredAt(Anchor.Top, 0, -8).Turned(45),
        Plate(Shapes.Flat(Palette.White, radius: 43), 0, 0).Stretched(7),
        Plate(Shapes.Flat(Palette.Teal, radius: 30), 0, 0).Stretched(20));

    private static StackLayout Meaning(Sprite icon, string word) =>
        Column(Icon(icon, 104), Caption(word, 54, Size - 40)).Spaced(-8);
}
