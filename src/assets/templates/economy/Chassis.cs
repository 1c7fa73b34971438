namespace Quillo.Assets;

/// <summary>
/// Keeps a cart on the rails in a bend. The track's curve runs through the middle of each cell, while the rails of a
/// bend cut its corner, as the line between two axles does.
/// </summary>
internal sealed class Chassis(SplineFollower follower) : Behaviour, ILateFrame
{
    /// <summary>How far ahead and behind the curve is felt; this gives the inset of a bend's rails.</summary>
    private const float Reach = 0.8f;

    private float placedFor = float.NaN;

    public void OnLateFrame(float deltaTime)
    {
        var t = follower.Progress;
        if (t == placedFor || follower.Spline is not { Length: > 0 } curve)
        {
            return;
        }

        var step = MathF.Min(Reach / curve.Length, MathF.Min(t, 1 - t));
        SceneObject.Position = (curve.PositionAt(t - step) + curve.PositionAt(t + step)) / 2;
        placedFor = t;
    }
}
