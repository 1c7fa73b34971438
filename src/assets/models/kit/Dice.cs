namespace Quillo.Assets;

/// <summary>Repeatable chance for modelling: the same seed always gives the same shape.</summary>
public struct Dice(int seed)
{
    private uint state = Scramble((uint)seed);

    /// <summary>Dice that belong to one place on a grid; <paramref name="purpose"/> tells several apart.</summary>
    public static Dice At(int x, int y, int purpose = 0) => new(x * 73_856_093 ^ y * 19_349_663 ^ purpose * 83_492_791);

    /// <summary>From 0 up to, but without, 1.</summary>
    public float Roll() => (Scramble(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Between(float min, float max) => float.Lerp(min, max, Roll());

    /// <summary>Within <paramref name="reach"/> of 0, either way.</summary>
    public float Around(float reach) => Between(-reach, reach);

    public bool Chance(float share) => Roll() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Roll() * choices.Count)];

    private static uint Scramble(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
