namespace Quillo;

/// <summary>A texture of four half-float channels per texel that a kernel writes into, kept in memory row by row.</summary>
public sealed class RenderTexture(string name, int width, int height)
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and alpha for each texel; row y starts at 4 x width x y.</summary>
    public Half[] Texels { get; } = new Half[4 * width * height];

    /// <summary>Transparent black everywhere.</summary>
    public void Clear() => Array.Fill(Texels, Half.Zero);

    public Vector4 this[int x, int y]
    {
        get
        {
            var at = 4 * (width * y + x);
            return new Vector4((float)Texels[at], (float)Texels[at + 1], (float)Texels[at + 2], (float)Texels[at + 3]);
        }

        set
        {
            var at = 4 * (width * y + x);
            (Texels[at], Texels[at + 1], Texels[at + 2], Texels[at + 3]) = ((Half)value.X, (Half)value.Y, (Half)value.Z, (Half)value.W);
        }
    }
}
