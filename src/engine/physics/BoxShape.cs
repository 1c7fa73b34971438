/*
 * Turns a scaled, rotated box into an upright volume, adding up how far its three half edges reach
 * along the level right axis, the height and the level axis square to both.
 */
namespace Quillo.Engine;

/// <summary>A box. One that is tilted counts as the upright box that holds it.</summary>
public sealed class BoxShape : Shape
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Volume Measure()
    {
        var across = SceneObject.Right.XZ().Normalized();
        // A right axis pointing straight up has no level part, so x stands in.
        across = across == Vector2.Zero ? new Vector2(1, 0) : across;
        var extent = Reach(Vector3.Right) + Reach(Vector3.Up) + Reach(Vector3.Forward);
        return new Volume(SceneObject.ToWorld(Centre), extent, across, Radius: 0);

        Vector3 Reach(Vector3 axis)
        {
            var edge = Vector3.TransformNormal(axis * Size / 2, SceneObject.Matrix);
            return Vector3.Abs(new(Vector2.Dot(across, edge.XZ()), edge.Y, across.X * edge.Z - across.Y * edge.X));
        }
    }
}
