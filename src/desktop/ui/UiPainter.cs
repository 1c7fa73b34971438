/*
 * Draws flat graphics in layers: sprites and canvases that scenery can hide, then those that face
 * the camera, then the overlay canvases on the screen. For each graphic it works out a density in
 * window pixels, puts the shared brush in place and lets the graphic painter lay the stamps.
 * FindCover can be asked first for a picture that hides everything behind it, and its answer
 * passed to Draw to skip that work. Both refresh the window scale and tidy the rasteriser before
 * they use any stamp.
 */
using Raylib_cs;
using Color = Quillo.Engine.Color;

namespace Quillo.Desktop;

/// <summary>Draws the world's sprites and all canvases over the finished 3D picture.</summary>
internal sealed class UiPainter : IDisposable
{
    /// <summary>How far beyond the screen, in logical pixels, the middle of a sign that still shows can be.</summary>
    private const float SignReach = 700f;

    /// <summary>
    /// Logical pixels with the origin at the bottom left and y upwards.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenter(0f, Screen.Width, 0f, Screen.Height, -1f, 1f);

    /// <summary>
    /// Holds one canvas's items at a time and is refilled for each, so an index into it means
    /// something only together with its canvas.
    /// </summary>
    private readonly List<CanvasItem> items = [];
    private readonly List<WorldSprite> sprites = [];
    private readonly Brush brush = new();
    private readonly Rasteriser rasteriser;
    private readonly GraphicPainter painter;
    private float windowScale;

    /// <param name="typeface">From <see cref="Rasteriser.Prepare"/>.</param>
    public UiPainter(SystemTypeface typeface)
    {
        Typeface.Current = typeface;
        rasteriser = new Rasteriser(typeface);
        painter = new GraphicPainter(brush, rasteriser);
    }

    /// <summary>The frontmost picture that hides the whole screen, if there is one.</summary>
    public Cover? FindCover(PortraitArea area)
    {
        windowScale = area.Scale;
        // Tidying may void every stamp, so it comes before any is fetched. A cover survives it,
        // since it holds a canvas and an index but no stamp.
        rasteriser.Tidy();
        var canvases = Canvas.BackToFront;
        var isAnythingInFront = false;
        // The walk goes from front to back and ends at the first canvas that is not an overlay, so
        // it counts on overlays coming last in the array.
        for (var i = canvases.Length - 1; i >= 0 && canvases[i].Space == CanvasSpace.Overlay; i--)
        {
            canvases[i].Collect(items);
            for (var item = items.Count - 1; item >= 0; item--)
            {
                if (HidesScreen(canvases[i], items[item]) is { } sprite)
                {
                    return new Cover(canvases[i], item, IsPlain: sprite == Picture.Solid && !isAnythingInFront);
                }

                // Even a graphic too faint to see counts here, which can only make IsPlain false,
                // never wrongly true.
                isAnythingInFront |= items[item].Graphic is not null;
            }
        }

        return null;
    }

    /// <param name="cover">Given, only it and what is in front of it are drawn.</param>
    public void Draw(Camera? camera, PortraitArea area, Cover? cover = null)
    {
        windowScale = area.Scale;
        rasteriser.Tidy();
        area.DrawHere();
        Rlgl.EnableColorBlend();
        // Both the atlas's pixels and the brush's colours are already multiplied by their alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        // Graphics may be tested against the scenery's depth but leave none, so those on the same
        // plane layer by drawing order.
        Rlgl.DisableDepthMask();
        try
        {
            if (camera is not null && cover is null)
            {
                DrawInWorld(camera);
            }
            BeginLayer(ScreenToClip, isHiddenByScenery: false);
            DrawCanvases(CanvasSpace.Overlay, camera: null, cover);
        }
        finally
        {
            // Batched quads are drawn with the state that holds when they are flushed, so this
            // must come before depth writing returns. The finally block restores the state even if
            // a graphic throws.
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.EnableDepthMask();
        }
    }

    public void Dispose() => rasteriser.Dispose();

    private static void BeginLayer(Matrix4x4 toClip, bool isHiddenByScenery)
    {
        // Quads still waiting belong to the previous layer and would otherwise be drawn with the
        // new matrices and depth test.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        // System.Numerics keeps translation in the fourth row and Raylib in the fourth column,
        // hence the transpose. The model view is the identity because the brush applies ToWorld
        // itself.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        if (isHiddenByScenery)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }
    }

    /// <summary>Rounded to a power of two, so that something that pops in or beats is not rasterised every frame.</summary>
    private static float RoughScale(Matrix3x2 matrix)
    {
        var scale = MathF.Max(matrix.X.Length(), matrix.Y.Length());
        // A scale of 1.3 gives 1, 1.5 gives 2, and 10 is held to 4. A scale of 0 has a logarithm
        // of minus infinity, which comes back as 0 and is raised to 0.5.
        return Math.Clamp(MathF.Pow(2f, MathF.Round(MathF.Log2(scale))), 0.5f, 4f);
    }

    private static Color Shown(Color color, in CanvasItem item)
    {
        // The weights match the rasteriser's greying, so a grey tint agrees with a grey picture.
        var grey = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
        return (item.IsGrey ? new Color(grey, grey, grey) : color).WithAlpha(color.A * item.Alpha);
    }

    private void DrawInWorld(Camera camera)
    {
        var toClip = new View(camera).WorldToClip;
        SortSprites();
        BeginLayer(toClip, isHiddenByScenery: true);
        DrawSprites(camera, facingCamera: false);
        DrawCanvases(CanvasSpace.World, camera);
        BeginLayer(toClip, isHiddenByScenery: false);
        DrawSprites(camera, facingCamera: true);
        DrawCanvases(CanvasSpace.FacingCamera, camera);
    }

    private void SortSprites()
    {
        sprites.Clear();
        for (var i = 0; i < WorldSprite.All.Count; i++)
        {
            var (sprite, place) = (WorldSprite.All[i], i);
            // Only a strictly higher order is passed, so equals keep their sequence: a, b, c with
            // orders 1, 0, 1 become b, a, c.
            while (place > 0 && sprites[place - 1].Order > sprite.Order)
            {
                place--;
            }
            sprites.Insert(place, sprite);
        }
    }

    private void DrawSprites(Camera camera, bool facingCamera)
    {
        foreach (var sprite in sprites)
        {
            if (sprite.FacesCamera == facingCamera && DensityOf(sprite.ToWorld(camera), camera) is { } density)
            {
                // In units of its own view box a sprite's margins keep their proportions.
                var picture = sprite.Sprite ?? Picture.Solid;
                var fit = sprite.Size / picture.Size;
                // The floor keeps the division below from being by zero when a sprite has no width
                // or height; its area then stays empty and the painter skips it. For a 2 by 1
                // sprite with a 100 by 100 picture, the unit is 0.01 and the area 200 by 100,
                // which ToPlane scales back to 2 by 1.
                var unit = MathF.Max(MathF.Min(fit.X, fit.Y), 1e-6f);
                (brush.ToWorld, brush.ToPlane) = (sprite.ToWorld(camera), Matrix3x2.CreateScale(unit));
                (brush.Clip, brush.Color) = (Area.Everywhere, sprite.Color);
                var area = Area.Around(Vector2.Zero, sprite.Size / unit);
                painter.DrawSprite(picture, area, FillDirection.Right, sprite.Fill, density * unit, isGrey: false);
            }
        }
    }

    private void DrawCanvases(CanvasSpace space, Camera? camera, Cover? cover = null)
    {
        var isHidden = cover is not null;
        foreach (var canvas in Canvas.BackToFront)
        {
            // With a cover, canvases are skipped until its own comes up; from then on this stays
            // false, so everything in front is drawn. On the cover's canvas, drawing starts at the
            // cover's item.
            isHidden &= canvas != cover?.Canvas;
            if (!isHidden && canvas.Space == space
                && (camera is null ? windowScale : DensityOf(canvas.ToWorld, camera)) is { } density)
            {
                canvas.Collect(items);
                brush.ToWorld = canvas.ToWorld;
                for (var i = canvas == cover?.Canvas ? cover.Value.Item : 0; i < items.Count; i++)
                {
                    DrawItem(items[i], density * RoughScale(items[i].ToCanvas));
                }
            }
        }
    }

    /// <summary>The sprite of an item that hides every corner of the screen behind it, if it does.</summary>
    private Sprite? HidesScreen(Canvas canvas, in CanvasItem item)
    {
        // Anything that lets the background through rules the item out: fading, a partial fill or
        // a translucent colour. A transform squashed flat has no inverse and covers nothing.
        if (item is not { Alpha: >= 1f, Graphic: Picture { Sprite: { } sprite, FillAmount: >= 1f } picture }
            || (picture.Color * picture.Tint).A < 1f || !Matrix3x2.Invert(item.ToCanvas, out var toItem))
        {
            return null;
        }

        // The clip and the sprite's area are both convex, so holding the four corners means
        // holding all of the screen between them.
        Span<Vector2> corners = [Vector2.Zero, new(Screen.Width, 0f), new(0f, Screen.Height), Screen.Size];
        foreach (ref var corner in corners)
        {
            if (canvas.FromScreen(corner) is not { } onCanvas || !item.Clip.Contains(onCanvas))
            {
                return null;
            }

            corner = Vector2.Transform(onCanvas, toItem);
        }

        // The same density that DrawCanvases uses for an overlay, so the stamp rasterised for this
        // check is the one drawn later.
        var density = windowScale * RoughScale(item.ToCanvas);
        return painter.Hides(sprite, item.Rect.Area, density, item.IsGrey, corners) ? sprite : null;
    }

    /// <summary>Window pixels for each unit of a plane in the world; none if it is far out of sight.</summary>
    private float? DensityOf(in Matrix4x4 toWorld, Camera camera)
    {
        var seen = camera.WorldToScreen(toWorld.Translation);
        var unit = MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
        // Only the middle of the plane is tested, so the screen is widened by SignReach on every
        // side to keep large signs whose middle has left it.
        var isNear = Area.Around(Screen.Centre, Screen.Size + new Vector2(SignReach * 2f)).Contains(seen.AsVector2());
        // Size shrinks with depth: a unit of 0.01 at depth 10, with a focal length of 1000 and a
        // window scale of 2, covers 0.01 * 1000 / 10 * 2 = 2 window pixels.
        return isNear && seen.Z > camera.Near && unit > 0f ? unit * camera.FocalLength / seen.Z * windowScale : null;
    }

    private void DrawItem(in CanvasItem item, float density)
    {
        if (item.Graphic is not { } graphic || graphic.Color * graphic.Tint is not { A: > 0f } color)
        {
            return;
        }

        (brush.ToPlane, brush.Clip) = (item.ToCanvas, item.Clip);
        // All outlines go down before any letter, so that one letter's outline cannot cover its
        // neighbour. The outline's alpha is multiplied by the text's, so both fade together.
        if (graphic is Label { Outline: { } outline } outlined)
        {
            brush.Color = Shown(outline.WithAlpha(outline.A * color.A), item);
            painter.DrawLetters(outlined.Glyphs, density, outlines: true);
        }

        brush.Color = Shown(color, item);
        if (graphic is Label label)
        {
            painter.DrawLetters(label.Glyphs, density, outlines: false);
        }
        else if (graphic is Picture { Sprite: { } sprite } picture)
        {
            painter.DrawSprite(sprite, item.Rect.Area, picture.Fill, picture.FillAmount, density, item.IsGrey);
        }
    }
}
