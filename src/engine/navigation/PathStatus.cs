namespace Quillo.Engine;

/// <summary>How far a path leads.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>To the reachable point nearest to the destination.</summary>
    Partial,

    /// <summary>Nowhere: there is no floor to walk on.</summary>
    Invalid,
}
