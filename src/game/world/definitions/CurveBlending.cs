/// <summary>Reads a curve as the factor of a blend.</summary>
public static class CurveBlending
{
    /// <summary>The curve's value at a progress, limited to 0 to 1.</summary>
    public static float Blend(this Curve curve, float progress) => Math.Clamp(curve.Evaluate(progress), 0, 1);
}
