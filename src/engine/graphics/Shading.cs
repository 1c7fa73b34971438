namespace Quillo.Engine;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    /// <summary>Lit by sun and sky, and darkened by shadows.</summary>
    Lit,

    /// <summary>Shown in its own colours.</summary>
    Unlit,

    /// <summary>Lit, with ripples that drift over it; a vertex's alpha is its nearness to the shore.</summary>
    Liquid,
}
