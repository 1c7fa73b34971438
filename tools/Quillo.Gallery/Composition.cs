using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillo.Gallery;

/// <summary>
/// Reads a drawn screen as a player sees it and names each pair of elements that break the order of layers or overlap
/// where they must not: a sign or a marker over a screen canvas, sign over sign, a building's sign over another
/// building's body, a site's sign over a building, marker over marker, a marker on the HUD's frame or over a pad, a
/// building's body or a sign, a full marker whose pin points away from its place, a marker at an edge that stands in from
/// the HUD with room nearer the edge, a chip over a sign, over another chip, over the icon of a pad in the world's middle
/// or out in the middle itself, a text of the HUD half under a sheet, a see-through backing over a pad, text cut by its
/// frame, a notice over an open panel's title or buttons, and a marker over the hero's stack, a toast over the world or an
/// opened chest. How well text reads against what lies behind it is <see cref="Legibility"/>'s to judge.
/// </summary>
internal static class Composition
{
    /// <summary>Overlaps smaller than this, in logical pixels each way, are edges that touch.</summary>
    private const float Slack = 6;

    private const float SeenAlpha = Opacity.Seen;

    /// <summary>Below this, a chip lets what lies under it show through.</summary>
    private const float SolidAlpha = 0.6f;

    /// <summary>A see-through backing over the world must cover at least this much, lest a pad ghost through it.</summary>
    private const float OpaqueBacking = 0.85f;

    /// <summary>How far a marker at an edge may stand in from the HUD beside it, or from the edge, in logical pixels.</summary>
    private const float EdgeGap = 40;

    /// <summary>The size of a marker at rest at an edge, to its full size.</summary>
    private const float EdgeScale = 0.7f;

    /// <summary>What a marker keeps free about its drawing, for its pin to turn in and a gap, in logical pixels.</summary>
    private const float MarkerRoom = 32;

    /// <summary>How far, in degrees, the pin of a full marker may point beside its place.</summary>
    private const float PinAim = 30;

    private static readonly Area Whole = new(Vector2.Zero, Screen.Size);

    /// <summary>The corners of a square of side 2 about its middle.</summary>
    private static readonly Vector2[] Square = [new(-1, -1), new(1, 1), new(-1, 1), new(1, -1)];

    /// <summary>From back to front: the order in which the layers must be drawn where they meet.</summary>
    private enum Layer
    {
        Sign,
        Marker,
        Hud,
        Panel,
        PopUp,
    }

    public static List<string> Faults()
    {
        var elements = Elements();
        var pads = Pads().ToList();
        var bodies = Bodies().ToList();
        HashSet<string> faults = [];
        for (var back = 0; back < elements.Count; back++)
        {
            for (var front = back + 1; front < elements.Count; front++)
            {
                if (Fault(elements[back], elements[front]) is { } fault)
                {
                    faults.Add(fault);
                }
            }
        }

        foreach (var element in elements)
        {
            if (element.IsCut)
            {
                faults.Add($"{element.Name}: text \"{element.Text}\" cut by its frame");
            }

            if (element.Layer == Layer.Hud && element.IsChip && !InFrame(element.Area))
            {
                faults.Add($"{element.Name}: a chip out in the middle of the screen, off the HUD's columns and rows");
            }

            if (element.Layer == Layer.Marker && Hud.Frame.FirstOrDefault(zone => Meet(zone.Area, element.Area)) is { Name: { } zone })
            {
                faults.Add($"{element.Name} over the HUD's {zone}");
            }

            if (element.Layer == Layer.Marker)
            {
                foreach (var body in bodies.Where(body => Meet(body.Area, element.Area)))
                {
                    faults.Add($"{element.Name} over {body.Name}");
                }
            }

            // Its own building is what a building's sign speaks of; over another one, it would read as that building's.
            // A site's sign speaks of the ground that it stands over, and over a building it would read as the building's.
            // The rays of light about a cheer are no part of what it says.
            if (element.Layer == Layer.Sign && !element.IsLight)
            {
                var own = BodyMark.Above(element.Canvas.SceneObject);
                foreach (var body in bodies.Where(body => body.Mark != own && !body.IsHero && Meet(body.Area, element.Area)))
                {
                    faults.Add($"{element.Name} over {body.Name}");
                }
            }

            if (element.Layer == Layer.Marker)
            {
                foreach (var pad in pads.Where(pad => Meet(pad.Area, element.Area)))
                {
                    faults.Add($"{element.Name} over {pad.Name}");
                }
            }

            // A pad whose icon reaches under the HUD's columns and rows lies by the screen's edge, and a chip may cover it
            // there as the HUD covers the world; but none may hide the icon of a pad out in the world's middle.
            if (element.IsChip && element.Alpha >= SolidAlpha)
            {
                foreach (var pad in pads.Where(pad => Hud.IntoMiddle(pad.Icon, 0) == Vector2.Zero && Meet(pad.Icon, element.Area)))
                {
                    faults.Add($"{element.Name} over the icon of {pad.Name}");
                }
            }

            if (element.IsChip && element.Opacity is > SeenAlpha and < OpaqueBacking)
            {
                foreach (var pad in pads.Where(pad => Meet(pad.Area, element.Area)))
                {
                    faults.Add($"{element.Name} lets {pad.Name} show through its backing");
                }
            }
        }

        foreach (var fault in HalfCoveredByASheet(elements).Concat(NoticesOverPanelKeys(elements))
            .Concat(MarkersOverWhatTheHeroCarries(elements)))
        {
            faults.Add(fault);
        }

        List<Area> taken = [.. pads.Select(pad => pad.Area), .. bodies.Select(body => body.Area)];

        foreach (var fault in PinsAwayFromTheirPlaces().Concat(EdgeMarkersOutInTheWorld(elements, taken)))
        {
            faults.Add(fault);
        }

        foreach (var fault in MarkersAwayFromTheirPlaces())
        {
            faults.Add(fault);
        }

        return [.. faults.Order()];
    }

    /// <summary>
    /// The texts of the HUD that a panel without a dim, such as a sheet that rises while the player stands somewhere,
    /// covers in part: what it lies over wholly is put away under it, but a text that shows around it is cut.
    /// </summary>
    private static IEnumerable<string> HalfCoveredByASheet(List<Element> elements)
    {
        var dimmed = elements.Where(element => element.IsDim).Select(element => element.Canvas).ToHashSet();
        foreach (var text in elements.Where(element => element.IsChip && element.Text is not null))
        {
            var over = elements.Where(element => element.Layer == Layer.Panel && !dimmed.Contains(element.Canvas)
                && Meet(element.Area, text.Area)).ToList();
            if (over.Count > 0 && !over.Any(element => element.Area.Contains(Shrunk(text.Area))))
            {
                yield return $"{over[^1].Name} over part of {text.Name}";
            }
        }
    }

    /// <summary>
    /// The notices drawn over the panels, as the countdown to an ad break, that cover an open panel's title or one of its
    /// buttons. A stand-in that covers the whole screen is no notice, and the backdrop of a pop-up that takes a tap beside
    /// its card no button.
    /// </summary>
    private static IEnumerable<string> NoticesOverPanelKeys(List<Element> elements)
    {
        var covers = elements.Where(element => element.IsDim).Select(element => element.Canvas).ToHashSet();
        var keys = elements.Where(element => element.Layer == Layer.Panel && (element.IsTitle || element.IsButton)
            && !element.Area.Contains(Shrunk(Whole))).ToList();
        foreach (var notice in elements.Where(element => element.Layer == Layer.PopUp && !covers.Contains(element.Canvas)))
        {
            foreach (var key in keys.Where(key => Meet(key.Area, notice.Area)))
            {
                yield return $"{notice.Name} over the {(key.IsTitle ? "title" : "button")} {key.Name}";
            }
        }
    }

    /// <summary>The markers drawn over the stack on the hero's back, over a toast that rises over him, or over an opened chest.</summary>
    private static IEnumerable<string> MarkersOverWhatTheHeroCarries(List<Element> elements)
    {
        var markers = elements.Where(element => element.Layer == Layer.Marker).ToList();
        List<(string Name, Area Area)> kept = [.. elements.Where(element => element.Canvas.SceneObject.FindInChildren<PopUpCanvas>() is not null)
            .Select(element => (element.Name, element.Area))];
        if (Camera.Main is { } camera)
        {
            var entities = Stage.FindAll<EntityComponent>();
            var carried = entities.SelectMany(entity => entity.components.OfType<NaturalResourceCollectorComponent>())
                .Where(collector => collector.owner.TryGetComponent<PlayerInputCompoennt>(out _))
                .SelectMany(collector => collector.dropItems).Select(drop => drop.owner.transform);
            if (SeenOfModels(camera, carried) is { } stack)
            {
                kept.Add(("the hero's stack", stack));
            }

            foreach (var chest in entities.SelectMany(entity => entity.components.OfType<TreasureChestComponent>()).Where(chest => chest.isOpened))
            {
                if (SeenOfModels(camera, [chest.owner.transform]) is { } opened)
                {
                    kept.Add(("an opened chest", opened));
                }
            }
        }

        foreach (var marker in markers)
        {
            foreach (var (name, area) in kept.Where(kept => Meet(kept.Area, marker.Area)))
            {
                yield return $"{marker.Name} over {name}";
            }
        }
    }

    /// <summary>Where the models under some parts of the world lie on the screen, around them all; none if none shows.</summary>
    private static Area? SeenOfModels(Camera camera, IEnumerable<SceneObject> parts)
    {
        Area? whole = null;
        foreach (var view in parts.SelectMany(part => part.FindAllInChildren<MeshView>()))
        {
            if (view.Mesh is not { } mesh)
            {
                continue;
            }

            var box = mesh.Geometry.Bounds.Transform(view.SceneObject.Matrix);
            Vector3[] corners = [box.Min, box.Max, new(box.Min.X, box.Min.Y, box.Max.Z), new(box.Max.X, box.Min.Y, box.Min.Z),
                new(box.Min.X, box.Max.Y, box.Min.Z), new(box.Max.X, box.Max.Y, box.Min.Z), new(box.Min.X, box.Max.Y, box.Max.Z),
                new(box.Max.X, box.Min.Y, box.Max.Z)];
            if (Seen(camera, corners) is { } area)
            {
                whole = whole is { } so ? new Area(Vector2.Min(so.Min, area.Min), Vector2.Max(so.Max, area.Max)) : area;
            }
        }

        return whole is { } seen && Meet(seen, Whole) ? seen : null;
    }

    /// <summary>The full markers whose pins, as they are drawn, point elsewhere than at their places on the screen.</summary>
    private static IEnumerable<string> PinsAwayFromTheirPlaces()
    {
        if (Camera.Main is not { } camera)
        {
            yield break;
        }

        foreach (var (place, icon) in Markers())
        {
            var seen = camera.WorldToScreen(place.Pos);
            if (!icon.owner.transform.IsActive || icon.animator.GetBool(LocationIconComponent.Minimized) || seen.Z <= 0
                || !Whole.Contains(seen.AsVector2()) || AlphaOf(icon.gpsIcon.SceneObject) < SeenAlpha)
            {
                continue;
            }

            // At rest a pin points straight down.
            var pin = icon.gpsIcon.SceneObject.Children is [{ Name: "Turning" } drawn, ..] ? drawn : icon.gpsIcon.SceneObject;
            var turn = -90f;
            for (var part = pin; part is not null && part.Get<Canvas>() is null; part = part.Parent)
            {
                turn += float.RadiansToDegrees(2 * MathF.Atan2(part.LocalRotation.Z, part.LocalRotation.W));
            }

            var toward = seen.AsVector2() - icon.gpsIcon.Rect.ScreenArea.Centre;
            var aim = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI;
            if (MathF.Abs(((aim - turn) % 360 + 540) % 360 - 180) > PinAim)
            {
                yield return $"the marker of {place.id.DisplayName} points away from its place";
            }
        }
    }

    /// <summary>
    /// The markers of places on the screen drawn farther from their place than a marker's own height, where a player
    /// would read them as pointing elsewhere. The reach is measured from the place, or from where it goes under the HUD's
    /// top or foot rows, to the nearest point of the pin or the distance under it.
    /// </summary>
    private static IEnumerable<string> MarkersAwayFromTheirPlaces()
    {
        if (Camera.Main is not { } camera)
        {
            yield break;
        }

        foreach (var (place, icon) in Markers())
        {
            var seen = camera.WorldToScreen(place.Pos);
            if (!icon.owner.transform.IsActive || seen.Z <= 0 || !Whole.Contains(seen.AsVector2())
                || AlphaOf(icon.gpsIcon.SceneObject) < SeenAlpha)
            {
                continue;
            }

            var (drawn, middle) = (DrawnOf(icon), Hud.Middle(0));
            var showing = Vector2.Clamp(seen.AsVector2(), middle.Min, middle.Max);
            var apart = Vector2.Distance(showing, Vector2.Clamp(showing, drawn.Min, drawn.Max));
            if (apart > drawn.Size.Y + Slack)
            {
                yield return $"the marker of {place.id.DisplayName} is drawn {apart:0} px from its place, more than its height of {drawn.Size.Y:0} px";
            }
        }
    }

    /// <summary>
    /// The markers that the rules hold at the left or right edge whose drawing stands farther into the world than the HUD
    /// beside it needs, past the widgets at its height by more than a gap, or past the screen's edge where there are none,
    /// although nearer the edge it would meet no other marker, pad or body.
    /// </summary>
    private static IEnumerable<string> EdgeMarkersOutInTheWorld(List<Element> elements, List<Area> taken)
    {
        foreach (var (place, icon) in Markers())
        {
            var held = icon.rt.SceneObject.Position.X;
            var half = icon.rt.Size.X / 2;
            if (!icon.owner.transform.IsActive || !icon.animator.GetBool(LocationIconComponent.Minimized)
                || AlphaOf(icon.gpsIcon.SceneObject) < SeenAlpha || held > half + 1 && held < Screen.Width - half - 1)
            {
                continue;
            }

            // A marker still popping in or shrinking to the edge is judged once it has come to rest.
            var drawn = DrawnOf(icon);
            var label = icon.distanceText.Rect;
            if (MathF.Abs(label.ScreenArea.Size.Y / label.Size.Y - EdgeScale) > 0.02f)
            {
                continue;
            }

            var beside = elements.Where(element => element.IsChip && element.Area.Min.Y < drawn.Max.Y && drawn.Min.Y < element.Area.Max.Y);
            var (side, apart) = held < Screen.Width / 2
                ? ("left", drawn.Min.X - beside.Where(element => element.Area.Centre.X < Screen.Width / 2).Select(element => element.Area.Max.X).DefaultIfEmpty(0).Max())
                : ("right", beside.Where(element => element.Area.Centre.X > Screen.Width / 2).Select(element => element.Area.Min.X).DefaultIfEmpty(Screen.Width).Min() - drawn.Max.X);
            var nearer = new Area(drawn.Min + new Vector2(side == "left" ? -apart : apart, 0), drawn.Max + new Vector2(side == "left" ? -apart : apart, 0));
            var isFree = !taken.Any(area => Meet(area, nearer))
                && !elements.Any(element => element.Layer == Layer.Sign && Meet(element.Area, nearer))
                && !Markers().Any(other => other.Icon != icon && other.Icon.owner.transform.IsActive
                    && other.Icon.animator.GetBool(UIAnimation.Show) && Meet(Around(DrawnOf(other.Icon), MarkerRoom), nearer));
            if (apart > EdgeGap && isFree)
            {
                yield return $"the marker of {place.id.DisplayName} stands {apart:0} px in from the HUD at the {side} edge";
            }
        }
    }

    /// <summary>The pin and the distance of a marker, where they are drawn, however much they show yet.</summary>
    private static Area DrawnOf(LocationIconComponent icon)
    {
        var (pin, label) = (icon.gpsIcon.Rect.ScreenArea, icon.distanceText.Rect.ScreenArea);
        return new Area(Vector2.Min(pin.Min, label.Min), Vector2.Max(pin.Max, label.Max));
    }

    private static Area Around(Area area, float room) => new(area.Min - new Vector2(room), area.Max + new Vector2(room));

    private static IEnumerable<(LocationComponent Place, LocationIconComponent Icon)> Markers() =>
        Stage.FindAll<EntityComponent>().SelectMany(entity => entity.components.OfType<LocationUIComponent>())
            .SelectMany(markers => markers.locationProperties.Select(marker => (marker.location, marker.icon)));

    /// <summary>How much of a part shows through the groups that hold it.</summary>
    private static float AlphaOf(SceneObject part)
    {
        var alpha = 1f;
        for (var above = part; above is not null; above = above.Parent)
        {
            alpha *= above.Get<UiGroup>()?.Alpha ?? 1;
        }

        return alpha;
    }

    private static string? Fault(Element back, Element front)
    {
        if (!Meet(back.Area, front.Area) || back.Canvas == front.Canvas && back.Layer != Layer.Marker)
        {
            return null;
        }

        if (front.Layer < back.Layer && !(back.IsDim && front.Layer == Layer.Hud) && !back.IsGuide)
        {
            return $"{front.Name} ({front.Layer}) drawn over {back.Name} ({back.Layer})";
        }

        if (front.Layer == Layer.Marker && back.Layer == Layer.Marker && front.Widget != back.Widget)
        {
            return $"{front.Name} over {back.Name}";
        }

        if (back.Layer == Layer.Sign && front.Layer == Layer.Sign)
        {
            return $"{front.Name} over {back.Name}";
        }

        if (back.Layer == Layer.Sign && front.Layer == Layer.Marker)
        {
            return $"{front.Name} over {back.Name}";
        }

        if (back.Layer == Layer.Sign && front.Layer == Layer.Hud && front.IsChip)
        {
            return $"{front.Name} over {back.Name}";
        }

        if (back.Layer == Layer.Marker && front.Layer == Layer.Hud && front.IsChip)
        {
            return $"{front.Name} over {back.Name}";
        }

        // Each widget of the HUD has a slot of its own; one drawn over another's is out of its place.
        if (back.IsChip && front.IsChip)
        {
            return $"{front.Name} over {back.Name}";
        }

        return null;
    }

    private static bool Meet(Area a, Area b)
    {
        var shared = a.Intersect(b).Size;
        return shared.X > Slack && shared.Y > Slack;
    }

    private static bool InFrame(Area area) =>
        Hud.Reserve.Any(zone => zone.Area.Contains(Shrunk(area))) || area.Intersect(Whole).Size is { X: <= 0 } or { Y: <= 0 };

    private static Area Shrunk(Area area) => new(area.Min + new Vector2(Slack), area.Max - new Vector2(Slack));

    /// <summary>What each visible rectangle of every canvas draws, from back to front.</summary>
    private static List<Element> Elements()
    {
        List<Element> elements = [];
        List<CanvasItem> items = [];
        foreach (var canvas in Canvas.BackToFront)
        {
            if (LayerOf(canvas) is not { } layer)
            {
                continue;
            }

            canvas.Collect(items);
            for (var index = 0; index < items.Count; index++)
            {
                var item = items[index];
                if (item.Graphic is not { } graphic || (graphic.Color * graphic.Tint).A * item.Alpha < SeenAlpha)
                {
                    continue;
                }

                if (graphic is Label { Text: var text } && text.Trim() == "")
                {
                    continue;
                }

                var seen = ToScreen(canvas, item.Bounds.Intersect(item.Clip));
                if (!Meet(seen, Whole))
                {
                    continue;
                }

                var widget = WidgetOf(canvas, item.Rect.SceneObject);
                var isDim = graphic is Picture { BlocksPointer: true } && seen.Contains(Shrunk(Whole));
                var letters = graphic is Label inked ? Ink(inked, item) : null;
                elements.Add(new Element(
                    NameOf(canvas, widget), layer, seen, canvas, widget, isDim,
                    Text: (graphic as Label)?.Text.Replace('\n', ' '),
                    IsCut: letters is { } ink && IsHardCut(ink, item.Clip, FadesOver(items, index)),
                    IsChip: layer is Layer.Hud && !IsGuide(canvas), IsGuide: IsGuide(canvas), Alpha: item.Alpha,
                    IsLight: graphic is Picture { Sprite.Name: "rays" },
                    IsTitle: graphic is Label { FontSize: >= Theme.Large }, IsButton: widget.Get<Button>() is not null,
                    Opacity: graphic is Picture { Sprite: { } sprite } && OpacityOf(sprite) is { } opacity
                        ? opacity * (graphic.Color * graphic.Tint).A * item.Alpha
                        : null));
            }
        }

        return elements;
    }

    /// <summary>
    /// Whether letters pass out of their frame across an edge that nothing softens. A list's row that melts into a fade
    /// at its top or foot is read as a list going on, not as text cut off.
    /// </summary>
    private static bool IsHardCut(Area ink, Area clip, List<Area> fades)
    {
        var letters = Shrunk(ink);
        if (clip.Contains(letters))
        {
            return false;
        }

        if (letters.Min.X < clip.Min.X || letters.Max.X > clip.Max.X)
        {
            return true;
        }

        return letters.Min.Y < clip.Min.Y && !Softened(clip.Min.Y) || letters.Max.Y > clip.Max.Y && !Softened(clip.Max.Y);

        bool Softened(float edge) => fades.Any(fade => fade.Min.Y - Slack <= edge && edge <= fade.Max.Y + Slack
            && fade.Min.X - Slack <= letters.Min.X && letters.Max.X <= fade.Max.X + Slack);
    }

    /// <summary>The fading edges of lists drawn after an item of a canvas, that is over it.</summary>
    private static List<Area> FadesOver(List<CanvasItem> items, int index) =>
        [.. items.Skip(index + 1)
            .Where(item => item.Graphic is Picture { Sprite.Name: "fade" } && item.Alpha >= SeenAlpha)
            .Select(item => item.Bounds.Intersect(item.Clip))];

    /// <summary>Where the letters of a label lie on its canvas, across its lines; none for a label without letters.</summary>
    internal static Area? Ink(Label label, in CanvasItem item)
    {
        var glyphs = label.Glyphs;
        if (glyphs.IsEmpty)
        {
            return null;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var glyph in glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character))
            {
                continue;
            }

            // The letters' bodies, less the reach of their tails and accents above and below.
            min = Vector2.Min(min, glyph.Position + new Vector2(0, glyph.Size * 0.1f));
            max = Vector2.Max(max, glyph.Position + new Vector2(glyph.Advance, glyph.Size * 0.7f));
        }

        return min.X > max.X ? null : new Area(min, max).Transform(item.ToCanvas);
    }

    private static Layer? LayerOf(Canvas canvas) => canvas.Space switch
    {
        CanvasSpace.FacingCamera => Layer.Sign,

        // A board that the player stands by to act on reads as a button, and must show whole where it shows.
        CanvasSpace.World when canvas.SceneObject.FindInParents<ShowMapCanvas>() is not null => Layer.Sign,
        CanvasSpace.World => null,
        _ when canvas.SceneObject.Get<EntityComponent>()?.components.OfType<LocationUIComponent>().Any() == true => Layer.Marker,
        _ => canvas.SortingOrder switch
        {
            < Layers.Panels => Layer.Hud,
            Layers.Panels => Layer.Panel,
            Layers.CountersOverPanels => Layer.Hud,
            _ => Layer.PopUp,
        },
    };

    /// <summary>What follows the thumb, or shows it the way, belongs in the middle.</summary>
    private static bool IsGuide(Canvas canvas) =>
        canvas.SceneObject.FindInChildren<VirtualPadUI>() is not null
        || canvas.SceneObject.FindInChildren<SwipeToMoveCanvas>() is not null
        || canvas.SceneObject.FindInChildren<PopUpCanvas>() is not null
        || canvas.SceneObject.FindInChildren<ComeHereCanvas>() is not null;

    internal static Area ToScreen(Canvas canvas, Area area)
    {
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var seen = Array.ConvertAll(corners, canvas.ToScreen);
        return new(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>The child of the canvas, or the marker, that a rectangle belongs to.</summary>
    private static SceneObject WidgetOf(Canvas canvas, SceneObject part)
    {
        var widget = part;
        for (var above = part; above is not null && above != canvas.SceneObject; above = above.Parent)
        {
            widget = above;
            if (above.Get<LocationIconComponent>() is not null || above.Get<Button>() is not null)
            {
                return above;
            }
        }

        return widget;
    }

    /// <summary>The canvas and its part, with the first words that the part shows.</summary>
    private static string NameOf(Canvas canvas, SceneObject widget)
    {
        if (canvas.Space != CanvasSpace.Overlay)
        {
            return $"the sign of {PlaceOf(canvas.SceneObject)}";
        }

        var words = widget.FindAllInChildren<Label>().Select(label => label.Text).FirstOrDefault(text => text.Trim() != "");
        var name = canvas.SceneObject == widget ? canvas.SceneObject.Name : $"{canvas.SceneObject.Name}/{widget.Name}";
        return words is null ? name : $"{name} \"{words.Replace('\n', ' ')}\"";
    }

    /// <summary>The name of what a part of the world belongs to, past the names that its parts share.</summary>
    private static string PlaceOf(SceneObject part)
    {
        var place = part.Parent;
        while (place is { Name: "Area" or "Pad" or "Sign" or "Face" or "Model" or "Trigger", Parent: not null })
        {
            place = place.Parent;
        }

        return place?.Name ?? part.Name;
    }

    /// <summary>How much a see-through picture covers, by the opacity written into it; none for a picture drawn solid.</summary>
    private static float? OpacityOf(Sprite sprite)
    {
        var written = Regex.Matches(sprite.Svg, "opacity='([0-9.]+)'")
            .Select(match => float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
        return written.Count > 0 && written.Max() < 1 ? written.Max() : null;
    }

    /// <summary>The pads of the places to stand, with their icons, as far as they show.</summary>
    private static IEnumerable<(string Name, Area Area, Area Icon)> Pads()
    {
        if (Camera.Main is not { } camera)
        {
            yield break;
        }

        foreach (var view in Stage.FindAll<MeshView>())
        {
            if (view.SceneObject.Name != "Pad" || view.Mesh is not { } mesh)
            {
                continue;
            }

            var box = mesh.Geometry.Bounds.Transform(view.SceneObject.Matrix);
            Vector3[] corners =
                [box.Min, box.Max, new(box.Min.X, box.Min.Y, box.Max.Z), new(box.Max.X, box.Min.Y, box.Min.Z)];
            if (Seen(camera, corners) is not { } area || !Meet(area, Whole))
            {
                continue;
            }

            // A pad without an icon reads by its middle all the same.
            var icon = view.SceneObject.FindInChildren<WorldSprite>() is { } sprite
                ? Seen(camera, Array.ConvertAll(Square, corner => OnSprite(sprite, corner)))
                : Area.Around(area.Centre, area.Size / 2);
            yield return ($"the pad of {PlaceOf(view.SceneObject)}", area, icon ?? area);
        }
    }

    private static Vector3 OnSprite(WorldSprite sprite, Vector2 corner) =>
        sprite.SceneObject.ToWorld(new(corner * sprite.Size / 2, 0));

    /// <summary>Where points of the world lie on the screen, around them all; none if one lies behind the camera.</summary>
    private static Area? Seen(Camera camera, Vector3[] points)
    {
        var seen = Array.ConvertAll(points, point => camera.WorldToScreen(point));
        if (seen.Any(point => point.Z < camera.Near))
        {
            return null;
        }

        var flat = Array.ConvertAll(seen, point => point.AsVector2());
        return new Area(flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
    }

    /// <summary>The bodies of the buildings and the hero, as far as they show.</summary>
    private static IEnumerable<(string Name, Area Area, BodyMark Mark, bool IsHero)> Bodies()
    {
        if (Camera.Main is not { } camera)
        {
            yield break;
        }

        foreach (var mark in Stage.FindAll<BodyMark>())
        {
            if (mark.SeenBy(camera) is { } area)
            {
                yield return ($"the body of {mark.SceneObject.Name}", area, mark, mark.IsHero);
            }
        }
    }

    private sealed record Element(
        string Name, Layer Layer, Area Area, Canvas Canvas, SceneObject Widget, bool IsDim, string? Text, bool IsCut, bool IsChip, bool IsGuide,
        float Alpha, bool IsLight, bool IsTitle, bool IsButton, float? Opacity);
}
