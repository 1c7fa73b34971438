/// <summary>Small value types without a home of their own.</summary>
public static class GeneralClasses
{
    /// <summary>A range of floats. Arithmetic works on each bound and never reorders them.</summary>
    public struct MinMax(float min, float max)
    {
        public float min = min;
        public float max = max;

        public static MinMax operator +(float f, MinMax m) => new(m.min + f, m.max + f);

        public static MinMax operator -(float f, MinMax m) => new(f - m.min, f - m.max);
    }
}
