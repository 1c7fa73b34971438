namespace Quillo.Assets;

/// <summary>The markers that guide the player about the floor.</summary>
public static class Guides
{
    /// <summary>World units for each pixel of a canvas that stands in the world.</summary>
    public const float PixelSize = 0.01f;

    private static readonly Vector2 BarSize = new(1.5f, 0.22f);

    public static readonly Template<TutorialArrow> TutorialArrow = new("TutorialArrow", root =>
    {
        var strip = root.Add(new MeshView { Material = Material.Transparent });
        root.Add(new ArrowTrail(strip));
        root.Add(new TutorialArrow { mr = strip });
    });

    public static readonly Template<AssignArrow> AssignArrow = new("AssignArrow", root =>
    {
        var marker = root.AddBoard("Canvas", new(100, 100)).AddChild("Marker");
        marker.Add(new Picture { Sprite = Icons.StoneMarker });
        UiRect.Of(marker).Size = new(90, 90);
        root.Add(new AssignArrow { arrow = UiRect.Of(marker), curve = Curve.Through((0, 0), (0.5f, 28), (1, 0)) });
    });

    public static readonly Template<HealthBar> HealthBar = new("HealthBar", root =>
    {
        root.LocalAngles = new(CameraRig.Pitch, 0, 0);
        root.AddChild("Frame").Add(new WorldSprite { Sprite = Icons.HealthFrame, Size = BarSize + new Vector2(0.16f) });
        root.Add(new HealthBar
        {
            fillBarDelayed = AddFill(root, Palette.White, order: 1),
            fillBar = AddFill(root, Palette.Green.Shade(1.1f), order: 2),
        });
    });

    /// <summary>
    /// Adds a canvas that is tilted toward the camera; its size is in pixels of <see cref="PixelSize"/>. A board that
    /// floats over a place where figures stand reads over them, as signs do; others are hidden by what is in front.
    /// </summary>
    public static SceneObject AddBoard(
        this SceneObject parent, string name, Vector2 size, Vector3 at = default, bool readsOverFigures = false)
    {
        var holder = parent.AddChild(name, at);
        holder.LocalAngles = new(CameraRig.Pitch, 0, 0);
        holder.LocalScale = new(PixelSize);
        var board = holder.AddChild("Board");
        board.Add(new Canvas { Space = readsOverFigures ? CanvasSpace.FacingCamera : CanvasSpace.World });
        UiRect.Of(board).Size = size;
        return board;
    }

    /// <summary>
    /// Floats a sign over its place, and lifts and swells it while the player stands there ("int_mode" 1).
    /// </summary>
    public static Animator Hovering(this SceneObject sign, float idleHeight, float enteredHeight)
    {
        AnimationClip Hover(string name, float height, float size) => new(name, 1.4f, pose =>
        {
            pose.Move(sign, Vector3.Up * (height + 0.12f * pose.Wave()));
            pose.Scale(sign, size);
        })
        { Loops = true };

        static bool IsEntered(Animator animator) => animator.GetInteger(UIAnimation.Mode) == 1;

        AnimationClip idle = Hover("Idle", idleHeight, 1), entered = Hover("Enter", enteredHeight, 1.2f);
        return new(new AnimationLayer(idle)
            .Go(idle, entered, IsEntered, fade: 0.15f)
            .Go(entered, idle, animator => !IsEntered(animator), fade: 0.15f));
    }

    private static WorldSprite AddFill(SceneObject bar, Color color, int order) =>
        bar.AddChild("Fill").Add(
            new WorldSprite { Sprite = Icons.HealthFill, Size = BarSize, Color = color, Order = order });
}
