namespace Quillo.Assets;

/// <summary>Turns colours into paints and into their lighter and darker kin.</summary>
public static class Finishes
{
    public static Paint Glowing(this Color color, float glow = 1f) => new(color, glow);

    public static Paint Smooth(this Color color) => new(color, IsSmooth: true);

    public static Paint Even(this Color color) => new(color, IsEven: true);

    /// <summary>The colour at another brightness: below 1 darker, above 1 lighter.</summary>
    public static Color Shade(this Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);
}
