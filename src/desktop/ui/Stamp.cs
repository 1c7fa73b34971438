namespace Quillo.Desktop;

/// <summary>A rasterised picture: its texture, and the texture coordinates of its bottom left and top right.</summary>
/// <param name="Pixels">Its width and height in the texture.</param>
internal readonly record struct Stamp(uint Texture, Area Place, Vector2 Pixels);
