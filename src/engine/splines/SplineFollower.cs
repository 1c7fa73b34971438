namespace Quillo.Engine;

/// <summary>Puts its object on a spline, facing along it. It never advances by itself.</summary>
public sealed class SplineFollower : Behaviour
{
    public Spline? Spline { get; set; }

    /// <summary>The elapsed time, in seconds, that means the end of the spline.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Setting it places the object at once; it is clamped to the duration.</summary>
    public float ElapsedTime
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Duration);
            Place();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Maths.InverseLerp(0, Duration, ElapsedTime);

    private void Place()
    {
        if (Spline is not null)
        {
            SceneObject.Position = Spline.PositionAt(Progress);
            SceneObject.LookAt(SceneObject.Position + Spline.DirectionAt(Progress));
        }
    }
}
