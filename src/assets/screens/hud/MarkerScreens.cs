using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The markers of far places: a pin with the place's icon, which points the way, and the distance.</summary>
public static class MarkerScreens
{
    private const float PinSize = 150;

    /// <summary>How far the distance's label reaches under the pin's centre.</summary>
    public const float BelowCentre = LabelDrop + LabelHeight / 2;

    private const float LabelDrop = 112;

    private const float LabelHeight = 60;

    /// <summary>The quest banner above, and the bag and TNT buttons below, stay clear.</summary>
    private const float KeptClearAtTop = 330;

    private const float KeptClearAtFoot = 250;

    /// <summary>The pin once it has shrunk to its look at an edge.</summary>
    private const float MinimisedScale = 0.7f;

    public static readonly Template<EntityComponent> Marker = new("Marker", () =>
    {
        var dot = Icon(Shapes.Flat(Color.White, radius: 14), 30).At(Anchor.Bottom, 0, -14);
        // The rules tint and turn the arrow of a marker; the pin drawn in it takes its tint, and a full marker held off its
        // place turns it on toward the place.
        var pin = Icon(Icons.MarkerPin, PinSize).With(dot).Named(Turning);
        var arrow = Icon(null, PinSize).With(pin);
        var background = Icon(Shapes.Flat(Color.White, radius: 40), 84);
        var icon = Icon(null, 66);
        var distance = Caption("", 54, 220);
        // Solid, unlike the usual glass: markers held at one edge can meet, and one distance must not show through another.
        var label = Plate(Shapes.Flat(Theme.Ink, radius: 30), PinSize, LabelHeight, distance).At(Anchor.Centre, 0, -LabelDrop);
        var body = Box(PinSize, PinSize, arrow, background, icon, label);

        // Popping and shrinking scale different objects, so that neither undoes the other.
        var shrinking = Box(PinSize, PinSize, body).Named(Shrinking);
        // The marker is the size of its pin, which its distance hangs under, so that the rules hold it at the screen's
        // true edge and count a place as off the screen only near that edge; the layout then moves its drawing off the HUD.
        var marker = Box(PinSize, PinSize, Box(PinSize, PinSize, shrinking).Named(Lift)).Named("Marker");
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
            gpsIcon = arrow,
            dot = dot,
            distanceText = distance,
        }));
    });

    /// <summary>The canvas of the markers, under every other part of the HUD.</summary>
    public static Canvas Canvas()
    {
        var canvas = Overlay();
        canvas.SortingOrder = Layers.Markers;
        return canvas;
    }

    public static LocationUIComponent View(Canvas canvas)
    {
        var view = new LocationUIComponent
        {
            locationIconPrefab = Marker,
            paddingTop = KeptClearAtTop,
            paddingBottom = KeptClearAtFoot,
        };
        canvas.SceneObject.Add(new MarkerLayout(view));
        return view;
    }

    /// <summary>The part of a marker that its drawing is moved by, off its place and off other markers.</summary>
    internal static SceneObject? LiftOf(SceneObject marker) => marker.Children is [{ Name: Lift } lift, ..] ? lift : null;

    /// <summary>The pin drawn in a marker's arrow, which turns beyond the turn that the rules give the arrow.</summary>
    internal static Picture? PinOf(LocationIconComponent marker) =>
        marker.gpsIcon.SceneObject.Children is [{ Name: Turning } pin, ..] ? pin.Get<Picture>() : null;

    /// <summary>How large a marker is drawn: shrunk toward its look at an edge, and swelling as it pops in.</summary>
    internal static float ShrinkOf(SceneObject marker) =>
        LiftOf(marker)?.Children is [{ Name: Shrinking } shrinking, ..]
            ? shrinking.LocalScale.X * (shrinking.Children is [{ } body, ..] ? MathF.Max(1, body.LocalScale.X) : 1)
            : 1;

    /// <summary>What a marker of a scale draws about its centre: the pin, however it has turned, and the distance under it.</summary>
    internal static Area BodyArea(float scale)
    {
        var turning = PinSize / MathF.Sqrt(2);
        return new(new Vector2(-turning, -BelowCentre) * scale, new Vector2(turning, turning) * scale);
    }

    /// <summary>What a marker of a scale draws about its centre with its pin upright: the pin and the distance under it.</summary>
    internal static Area DrawnArea(float scale) =>
        new(new Vector2(-PinSize / 2, -BelowCentre) * scale, new Vector2(PinSize / 2) * scale);

    private const string Lift = "Lift";

    private const string Shrinking = "Shrinking";

    private const string Turning = "Turning";
}
