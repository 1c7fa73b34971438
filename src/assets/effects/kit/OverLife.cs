namespace Quillo.Assets;

/// <summary>How a particle's size or alpha changes as its life runs from 0 to 1.</summary>
public static class OverLife
{
    /// <summary>Stays whole for most of its life, then dwindles.</summary>
    public static float Dwindle(float life) => 1f - life * life * life * life;

    /// <summary>Swells at once, then melts away.</summary>
    public static float Puff(float life) => MathF.Min(0.4f + life * 5f, 1f) * (1f - life * life);

    /// <summary>Comes and goes evenly.</summary>
    public static float Twinkle(float life) => float.SinPi(life);

    /// <summary>Comes and goes quickly, and holds in between.</summary>
    public static float Hold(float life) => MathF.Min(MathF.Min(life, 1f - life) * 6f, 1f);

    /// <summary>Spreads fast and then slows.</summary>
    public static float Spread(float life) => 1f - MathF.Pow(1f - life, 3f);

    public static float Fade(float life) => 1f - life;
}
