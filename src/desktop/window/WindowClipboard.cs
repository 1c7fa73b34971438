/*
 * Passes text to and from the system clipboard through Raylib, with null read as empty.
 */
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
