namespace Quillo.Engine;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blending
{
    /// <summary>Hides it, unless the object's own colour has an alpha below 1.</summary>
    Solid,

    /// <summary>Lets it through by alpha.</summary>
    Alpha,

    /// <summary>Adds light to it.</summary>
    Additive,
}
