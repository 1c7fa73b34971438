namespace Quillo.Assets;

/// <summary>The markers that guide the player about the floor.</summary>
public static class Guides
{
    /// <summary>World units for each pixel of a canvas that stands in the world.</summary>
    public const float PixelSize = 0.01f;

    private static readonly Vector2 BarSize = new(1.5f, 0.22f);

    /// <summary>A row of arrowheads within one unit, which stops short of whatever stands at its end.</summary>
    private static readonly Mesh ArrowMesh = new Model()
        .Row(5, Vector3.Forward * 0.135f, new Model()
            .Flat(Chevron(halfWidth: 0.62f, tail: -0.018f, tip: 0.118f), Palette.White)
            .Flat(Chevron(halfWidth: 0.5f, tail: 0, tip: 0.1f), Palette.Green.Shade(1.1f), Vector3.Up * 0.01f), new(0, 0.12f, 0.16f))
        .ToMesh();

    public static readonly Template<TutorialArrow> TutorialArrow = new("TutorialArrow", root =>
        root.Add(new TutorialArrow { mr = root.AddModel("Arrow", ArrowMesh, material: Material.Transparent) }));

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

    /// <summary>Adds a canvas that is tilted toward the camera; its size is in pixels of <see cref="PixelSize"/>.</summary>
    public static SceneObject AddBoard(this SceneObject parent, string name, Vector2 size, Vector3 at = default)
    {
        var holder = parent.AddChild(name, at);
        holder.LocalAngles = new(CameraRig.Pitch, 0, 0);
        holder.LocalScale = new(PixelSize);
        var board = holder.AddChild("Board");
        board.Add(new Canvas { Space = CanvasSpace.World });
        UiRect.Of(board).Size = size;
        return board;
    }

    private static Vector2[] Chevron(float halfWidth, float tail, float tip) =>
        [new(0, tip), new(-halfWidth, tail), new(0, 0.02f + tail / 2), new(halfWidth, tail)];

    private static WorldSprite AddFill(SceneObject bar, Color color, int order) =>
        bar.AddChild("Fill").Add(new WorldSprite { Sprite = Icons.HealthFill, Size = BarSize, Color = color, Order = order });
}
