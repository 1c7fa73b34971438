namespace Quillo.Desktop;

/// <summary>A rasterised picture: its texture, and the texture coordinates of its bottom left and top right.</summary>
/// <param name="Pixels">Its width and height in the texture.</param>
/// <param name="IsOpaque">Whether every one of its pixels is fully opaque, so that it hides whatever is behind it.</param>
internal readonly record struct Stamp(uint Texture, Area Place, Vector2 Pixels, bool IsOpaque);
