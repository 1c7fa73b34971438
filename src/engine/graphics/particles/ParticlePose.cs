namespace Quillo.Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticlePose
{
    /// <summary>Any way at all, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>With its xy plane square to the camera, spinning in that plane.</summary>
    Facing,

    /// <summary>As modelled, spinning about the vertical.</summary>
    Upright,
}
