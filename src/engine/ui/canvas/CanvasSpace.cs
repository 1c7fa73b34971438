namespace Quillo.Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole screen, one unit to a logical pixel.</summary>
    Overlay,

    /// <summary>In the world, in its object's x-y plane, hidden by whatever stands in front of it.</summary>
    World,

    /// <summary>At its object's place in the world, turned to the camera and drawn over the scenery.</summary>
    FacingCamera,
}
