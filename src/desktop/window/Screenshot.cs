using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>Saves the window's picture.</summary>
internal static class Screenshot
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <summary>Writes what was last drawn, and not yet shown, to a PNG file.</summary>
    /// <param name="framebuffer">What it was drawn into.</param>
    public static void Save(string path, uint framebuffer)
    {
        // Read straight from a multisampled picture, software GL gives one sample of each pixel, and so jagged edges.
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var resolved = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, resolved.Id);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.BindFramebuffer(ReadFramebuffer, resolved.Id);
        var picture = Raylib.LoadImageFromScreen();
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(resolved);

        var isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
        {
            throw new IOException($"Cannot write {path}.");
        }
    }

    /// <summary>The binding declares this one without its parameters.</summary>
    [DllImport(Raylib.NativeLibName, CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlBlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);
}
