/*
 * Puts the drill together from its rig, a footprint, the coal pad and the exit. The rig supplies
 * the animator that the fuel tank drives, and its engine carries the depth display. The exit is
 * built with the rest but stays inactive until something activates it.
 */
namespace Quillo.Assets;

/// <summary>
/// The drill: coal is handed in on the pad before its hopper, and a cleared floor is left by the one beside it.
/// </summary>
public static class Drill
{
    public static readonly Vector3 HandInAt = new(-1.45f, 0, -2.8f);
    /// <summary>
    /// The pad centres lie 3.05 apart and each pad is 2.7 wide, which leaves a gap of 0.35 between
    /// them.
    /// </summary>
    public static readonly Vector3 ExitAt = new(1.6f, 0, -2.8f);

    private static readonly Vector2 PadSize = new(2.7f, 2.3f);

    private static readonly LocationComponent.LocationID Marker = new()
    {
        DisplayName = "Drill",
        Icon = Icons.Coal,
        Color = Palette.Amber,
        IconBGColor = Palette.Amber.Lighter(0.6f),
    };

    public static readonly Template<EntityComponent> Template = new("Drill", root =>
    {
        // The rig must come before the footprint, which measures the models present, and the pads
        // after it, or the block would cover them too.
        var rig = new DrillRig(root);
        root.AddFootprint(backTo: Zones.CellBehind).Tag = TagDefinition.TAGNAME_WALL;
        // One object with three uses: the tutorial pops it, the release point takes it as its
        // canvas, and the location points to it.
        var marking = root.AddPad(PadSize, Palette.Amber, Icons.Coal, HandInAt).SceneObject;
        var handIn = root.AddPadZone(PadSize, HandInAt);
        root.Add(new EntityComponent(
            new FuelTankComponent
            {
                drillAnimator = root.Add(rig.CreateAnimator()),
                depthMonitorAnimator = AddDepthMonitor(rig.Engine),
                tutorialPopObjects = [marking],
            },
            new CoalReleasePointComponent
            {
                targetObject = root,
                collider = handIn.Shape,
                listener = handIn.Listener,
                releaseAreaCanvas = marking,
                dropItemAttribute = Drops.Coal,
            },
            new GiftThresholdComponent(),
            new LocationComponent { id = Marker, locationPos = marking },
            AddExit(root)));
        root.Add(new BodyMark());
    });

    /// <summary>
    /// Hangs on the engine, so the display shakes along with it during a run.
    /// </summary>
    private static DepthMonitorAnimator AddDepthMonitor(SceneObject engine)
    {
        var display = engine.AddBoard("Display", new(146, 64), DrillModels.DisplayAt);
        var digits = AddCaption(display, fontSize: 54, Color.Hex(0x8CFFB4));
        return display.Add(new DepthMonitorAnimator { depthText = digits });
    }

    private static NextFloorCanvasComponent AddExit(SceneObject root)
    {
        var exit = root.AddChild("Exit", ExitAt);
        // Pad, confetti, sign and trigger all go under this object, so activating it brings them
        // in together.
        exit.SetActive(false);
        exit.AddPad(PadSize, Palette.Green);
        exit.AddEffect(Effects.Confetti, Vector3.Up).Playing();

        // Hovering sets the position and scale of this outer object. The board's holder below
        // keeps its own tilt and pixel scale, which the animation would otherwise overwrite.
        var sign = exit.AddChild("Sign");
        var board = sign.AddBoard("Face", new(250, 170), readsOverFigures: true);
        board.Add(new Picture { Sprite = Icons.ExitSign });
        var caption = AddCaption(board, fontSize: 54, Color.White);
        caption.Outline = Palette.Ink;
        // Leaves 206 by 124 of the 250 by 170 pixels, set toward the top by the larger bottom
        // inset.
        caption.Rect.Stretch(new Insets(Left: 22, Right: 22, Top: 10, Bottom: 36));

        return new()
        {
            canvasParent = exit,
            triggerListener = exit.AddPadZone(PadSize).Listener,
            canvas = sign.Add(new NextFloorCanvas { text = caption, animator = sign.Add(sign.Hovering(idleHeight: 1.5f, enteredHeight: 4.6f)) }),
        };
    }

    private static Label AddCaption(SceneObject board, float fontSize, Color color)
    {
        var label = board.AddChild("Caption").Add(new Label { FontSize = fontSize, Color = color });
        label.Rect.Stretch();
        return label;
    }
}
