namespace Quillo.Engine;

/// <summary>The way in which a stack's children follow one another.</summary>
public enum StackDirection
{
    Right,
    Down,

    /// <summary>The first child is the lowest.</summary>
    Up,
}
