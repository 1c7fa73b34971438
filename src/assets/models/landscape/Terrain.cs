namespace Quillo.Assets;

/// <summary>What one cell of a floor looks like.</summary>
public enum Terrain
{
    Ground,

    /// <summary>Walkable, trodden bare.</summary>
    Path,

    /// <summary>Walkable, overgrown.</summary>
    Meadow,

    Wall,

    /// <summary>Water or lava, below the level of the ground.</summary>
    Water,

    /// <summary>Ground taken up by a tree, crates or the like.</summary>
    Prop,
}
