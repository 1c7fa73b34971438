namespace Quillo.Engine;

/// <summary>How a mesh is drawn; its colours come from its vertices and from the view that shows it.</summary>
public sealed class Material
{
    public static readonly Material Lit = new() { CastsShadow = true };

    /// <summary>Lit and shadowed, but casting no shadow: floors, pads and other flat things.</summary>
    public static readonly Material Floor = new();

    public static readonly Material Unlit = new() { Shading = Shading.Unlit };

    /// <summary>Unlit, and see-through by the alpha of its vertices and its view.</summary>
    public static readonly Material Transparent = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    /// <summary>Light itself: halos, beams and flames.</summary>
    public static readonly Material Glow = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    public static readonly Material Liquid = new() { Shading = Shading.Liquid };

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    public bool CastsShadow { get; init; }
}
