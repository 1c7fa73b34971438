using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The markers of far places: a pin with the place's icon, which points the way, and the distance.</summary>
public static class MarkerScreens
{
    private const float PinSize = 150;

    /// <summary>The quest banner above, and the bag and TNT buttons below, stay clear.</summary>
    private const float KeptClearAtTop = 330;

    private const float KeptClearAtFoot = 250;

    private const float SideGap = 12;

    /// <summary>The pin once it has shrunk to its look at an edge.</summary>
    private const float MinimisedScale = 0.7f;

    /// <summary>
    /// How far the drill bar on the left and the feature buttons on the right reach in from the sides.
    /// </summary>
    private static readonly float SideColumn =
        MathF.Max(Hud.DrillBar.X + Hud.DrillBar.Width / 2, Screen.Width - (Hud.Settings.X - Hud.Settings.Width / 2));

    /// <summary>
    /// A marker is wider than its pin, which stands in the middle: as a marker is held its own width from a side edge,
    /// this keeps the pin beside those columns instead of under them.
    /// </summary>
    private static readonly float Width = 2 * (SideColumn + SideGap + PinSize / 2 * MinimisedScale);

    public static readonly Template<EntityComponent> Marker = new("Marker", () =>
    {
        var dot = Icon(Shapes.Flat(Color.White, radius: 14), 30).At(Anchor.Bottom, 0, -14);
        var pin = Icon(Icons.MarkerPin, PinSize).With(dot);
        var background = Icon(Shapes.Flat(Color.White, radius: 40), 84);
        var icon = Icon(null, 66);
        var distance = Caption("", 54, 220);
        // Solid, unlike the usual glass: markers held at one edge can meet, and one distance must not show through another.
        var label = Plate(Shapes.Flat(Theme.Ink, radius: 30), 150, 60, distance).At(Anchor.Centre, 0, -112);
        var body = Box(PinSize, PinSize, pin, background, icon, label);

        // Popping and shrinking scale different objects, so that neither undoes the other.
        var shrinking = Box(PinSize, PinSize, body);
        var marker = Box(Width, PinSize, shrinking).Named("Marker");
        var animator = marker.Animated(
            Motion.Pop(body, fading: marker),
            Motion.ShowAndHide(LocationIconComponent.Minimized, [], (progress, _) =>
                shrinking.SceneObject.LocalScale = new(1 - (1 - MinimisedScale) * Ease.Out(progress))));
        return marker.SceneObject.Add(new EntityComponent(new LocationIconComponent
        {
            rt = marker,
            animator = animator,
            icon = icon,
            iconBG = background,
            gpsIcon = pin,
            dot = dot,
            distanceText = distance,
        }));
    });

    /// <summary>The canvas of the markers, under every other part of the HUD.</summary>
    public static Canvas Canvas()
    {
        var canvas = Overlay();
        canvas.SortingOrder = -1;
        return canvas;
    }

    public static LocationUIComponent View(Canvas canvas) => new()
    {
        locationIconPrefab = Marker,
        paddingTop = KeptClearAtTop,
        paddingBottom = KeptClearAtFoot,
    };
}
