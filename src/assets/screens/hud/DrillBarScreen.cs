using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The shaft down the left side: the drill sinks past the gifts toward the next floor.</summary>
public static class DrillBarScreen
{
    /// <summary>
    /// How far left of the slot's middle the shaft and the next floor stand, and how far right of the shaft the gifts
    /// hang: held near the edge, within the left column, they leave room before a pad just inside the world's middle.
    /// </summary>
    private const float ShaftLeft = 28;

    private const float GiftBeside = 58;

    private static readonly Template<Animator> GiftLine = new("Gift", () =>
    {
        var gift = Icon(Icons.Gift, 64).At(Anchor.Centre, GiftBeside, 4);
        var tick = Icon(Icons.Check, 52).At(Anchor.Centre, GiftBeside + 8, -8);
        var line = Plate(Shapes.Flat(Theme.Cream, radius: 3), 52, 8, gift, tick).CentredAt(Anchor.Top);
        return line.Animated(
            Motion.GreyWhen(gift, DrillBarCanvas.Got, true),
            Motion.ShowAndHide(DrillBarCanvas.Got, [], (progress, _) => tick.SceneObject.LocalScale = new(Ease.OutBack(progress))));
    });

    public static DrillBarCanvas Build()
    {
        Picture drill, nextFloor;
        Label depth;
        var fill = Plate(Shapes.Flat(Theme.Amber, radius: 16), 0, 0).Stretched();
        fill.Fill = FillDirection.Down;
        var gifts = Layer();
        var shaft = Layer(fill, gifts, drill = Icon(Icons.Drill, 92).CentredAt(Anchor.Top)).Stretched(10);
        // Wider than the shaft, it counts apart, so that the column beside the shaft reaches no farther in than the shaft.
        var plate = Plate(Shapes.Glass, 188, 64, depth = Caption("0m", 34, 170)).At(Anchor.Top, 13, 0);
        plate.SceneObject.Add(new HudMember(HudBand.Depth));
        var panel = Hud.DrillBar.Box(
            Plate(Shapes.Outlined(Color.Hex(0x6B4A38), radius: 26), 56, 600, shaft).At(Anchor.Top, -ShaftLeft, -64),
            plate,
            Plate(Shapes.Outlined(Theme.Cream, radius: 50), 100, 100, nextFloor = Icon(null, 78))
                .At(Anchor.Bottom, -ShaftLeft, 0));

        return Overlay(panel).SceneObject.Add(new DrillBarCanvas
        {
            panel = panel.SceneObject,
            fillBar = fill,
            drillIcon = drill.Rect,
            drillIconParent = shaft,
            countText = depth,
            giftLinePrefab = GiftLine,
            giftLineParent = gifts,
            nextFloorIconImage = nextFloor,
        });
    }
}
