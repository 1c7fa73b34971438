namespace Quillo.Assets;

/// <summary>The finish of one part of a model; any colour serves as a plain, faceted paint.</summary>
/// <param name="Glow">0 is lit by the sun alone, 1 ignores all light.</param>
/// <param name="IsSmooth">Round shapes are shaded without facets.</param>
/// <param name="IsEven">Leaves out the tint of each face and the darkening toward the base.</param>
public readonly record struct Paint(Color Color, float Glow = 0f, bool IsSmooth = false, bool IsEven = false)
{
    public static implicit operator Paint(Color color) => new(color);
}
