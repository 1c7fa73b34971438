using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>A signpost with a map on it: the player stands on its pad and lets go to open the floor map.</summary>
public static class MapSign
{
    private static readonly Vector2 PadSize = new(2f);

    /// <summary>At the back of the cell, so that the board floats clear of the pad.</summary>
    private static readonly Vector3 PostAt = new(0, 0, 1.05f);

    public static readonly Template<EntityComponent> Template = new("Map sign", root =>
    {
        root.AddModel("Post", Post);
        root.AddPad(PadSize, Palette.Blue, Icons.Map);

        var sign = root.AddChild("Sign", PostAt);
        var board = sign.AddBoard("Face", new(260, 200));
        board.Add(new ReadableSign(slides: false));
        UiRect.Of(board.AddChild(Plate(Shapes.Glossy(Theme.Blue, radius: 40), 260, 200,
            Icon(Icons.Map, 124).At(Anchor.Centre, 0, 22),
            Caption("MAP", 46).At(Anchor.Bottom, 0, 14)).SceneObject));
        root.Add(new EntityComponent(new ShowMapCanvasComponent
        {
            canvas = sign.Add(new ShowMapCanvas { animator = sign.Add(sign.Hovering(idleHeight: 3.1f, enteredHeight: 3.9f)) }),
            triggerListener = root.AddPadZone(PadSize).Listener,
        }));
    });

    private static Mesh Post => field ??= new Model()
        .Box(new(0.3f, 3f, 0.3f), Palette.Timber, PostAt)
        .Box(new(0.8f, 0.2f, 0.5f), Palette.DarkTimber, PostAt)
        .ToMesh();
}
