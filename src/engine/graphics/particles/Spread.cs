namespace Quillo.Engine;

/// <summary>The range from which each particle draws one of its values.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
