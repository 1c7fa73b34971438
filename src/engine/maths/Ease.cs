namespace Quillo.Engine;

/// <summary>Shapes for progress from 0 to 1. Each clamps what it is given.</summary>
public static class Ease
{
    public static float In(float t) => Maths.Clamp01(t) * Maths.Clamp01(t);

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => In(t) * (3 - 2 * Maths.Clamp01(t));

    /// <summary>Overshoots the end by about a tenth, and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Draws back by about a tenth before it sets off.</summary>
    public static float InBack(float t) => In(t) * (1 + 2.7f * (Maths.Clamp01(t) - 1));

    /// <summary>Rises from 0 to 1 and falls back, like a throw.</summary>
    public static float Arc(float t) => 4 * Maths.Clamp01(t) * (1 - Maths.Clamp01(t));

    /// <summary>Swings about 0 some times, ever more weakly.</summary>
    public static float Wobble(float t, float swings = 2) => MathF.Sin(t * swings * MathF.Tau) * In(1 - t);
}
