namespace Quillo.Engine;

/// <summary>Randomness that depends only on where it is asked for, and so leaves <see cref="Rng"/> undisturbed.</summary>
public static class Noise
{
    /// <summary>Smooth noise from 0 to 1 around 0.5, with features about one unit apart.</summary>
    public static float Smooth(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Corner(0, 0), Corner(1, 0), Ease.InOut(u));
        var above = float.Lerp(Corner(0, 1), Corner(1, 1), Ease.InOut(u));
        return Maths.Clamp01(0.5f + 0.7f * float.Lerp(below, above, Ease.InOut(v)));

        float Corner(int right, int up)
        {
            var (sin, cos) = MathF.SinCos(Hash(column + right, row + up) * MathF.Tau);
            return cos * (u - right) + sin * (v - up);
        }
    }

    /// <summary>A number from 0 up to 1 that is always the same for the same integers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
