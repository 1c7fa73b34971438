/*
 * Paints pictures into bitmaps on the CPU and uploads them to textures, returning stamps that say
 * where each one landed. Small pictures fill shared pages from left to right in rows, while large
 * ones get a texture of their own. Every texture is kept in one list until Clear unloads them all
 * together, so there is no way to free a single picture. A caller that keeps stamps must drop them
 * whenever it calls Clear.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Quillo.Desktop;

/// <summary>Packs rasterised pictures, row by row, into a few textures with premultiplied alpha.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int PageSize = 1024;

    /// <summary>Clear pixels round each picture, which keep its neighbours from bleeding into it.</summary>
    private const int Margin = 2;

    /// <summary>
    /// Sixteen pages' worth, which is 16,777,216 pixels or 64 MiB at four bytes each. Passing it
    /// only turns IsCrowded on; Add goes on working.
    /// </summary>
    private const long PixelBudget = 16L * PageSize * PageSize;

    private readonly List<uint> textures = [];
    private long pixelsHeld;
    private uint page;
    /// <summary>
    /// Starting at the foot of a page that does not exist makes the first FindRoom find no height
    /// left and create a page, so "no page yet" needs no case of its own.
    /// </summary>
    private Int2 cursor = new(0, PageSize);
    private int rowHeight;

    /// <summary>Resizing the window leaves pictures of the old sizes behind; past this point, start afresh.</summary>
    public bool IsCrowded => pixelsHeld > PixelBudget;

    /// <param name="paint">Draws the picture, from the top left.</param>
    public Stamp Add(int width, int height, Action<SKCanvas> paint)
    {
        var padded = new Int2(width + Margin * 2, height + Margin * 2);
        using var bitmap = new SKBitmap(padded.X, padded.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            // Without the clip, a painter that strays outside its size would colour the margin.
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        }

        // The margin counts: a side of 508 becomes 512 and shares a page, while 509 becomes 513
        // and gets its own texture. Shared pictures therefore always fit on an empty page.
        var isLarge = Math.Max(padded.X, padded.Y) > PageSize / 2;
        var corner = isLarge ? default : FindRoom(padded);
        var texture = isLarge ? NewTexture(padded) : page;
        // The clear margin is uploaded too, because a texture created without data has undefined
        // contents.
        Rlgl.UpdateTexture(
            texture, corner.X, corner.Y, padded.X, padded.Y, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());

        var textureSize = isLarge ? new Vector2(padded.X, padded.Y) : new Vector2(PageSize);
        // Bitmap rows run downwards, so the picture's bottom has the larger y. A 100 by 50 picture
        // at corner (0, 0) has its bottom left at (2, 52) and its top right at (102, 2), before
        // the division by the texture's size.
        var bottomLeft = new Vector2(corner.X + Margin, corner.Y + Margin + height);
        var topRight = bottomLeft + new Vector2(width, -height);
        var place = new Area(bottomLeft / textureSize, topRight / textureSize);
        return new Stamp(texture, place, new Vector2(width, height), IsOpaque(bitmap, width, height));
    }

    /// <summary>Makes every stamp given out so far void.</summary>
    public void Clear()
    {
        textures.ForEach(Rlgl.UnloadTexture);
        // Putting the cursor back at the foot also keeps the next Add from using the page that was
        // just unloaded.
        textures.Clear();
        (pixelsHeld, cursor) = (0, new Int2(0, PageSize));
    }

    public void Dispose() => Clear();

    /// <summary>Most pictures have a clear pixel in their first corner, so this seldom looks far.</summary>
    private static bool IsOpaque(SKBitmap bitmap, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / sizeof(uint);
        for (var y = Margin; y < Margin + height; y++)
        {
            foreach (var pixel in pixels.Slice(y * stride + Margin, width))
            {
                // Read as a little-endian number, an RGBA pixel has its alpha in the top byte. The
                // loops skip the margin, which is clear and would fail every picture.
                if (pixel >> 24 != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private Int2 FindRoom(Int2 size)
    {
        if (cursor.X + size.X > PageSize)
        {
            (cursor, rowHeight) = (new Int2(0, cursor.Y + rowHeight), 0);
        }
        // The old page's leftover room is given up, but its texture stays loaded for the stamps
        // that point to it.
        if (cursor.Y + size.Y > PageSize)
        {
            (page, cursor, rowHeight) = (NewTexture(new Int2(PageSize, PageSize)), default, 0);
        }

        var corner = cursor;
        (cursor, rowHeight) = (cursor + new Int2(size.X, 0), Math.Max(rowHeight, size.Y));
        return corner;
    }

    private uint NewTexture(Int2 size)
    {
        var texture = Rlgl.LoadTexture(null, size.X, size.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        textures.Add(texture);
        pixelsHeld += size.X * size.Y;
        return texture;
    }
}
