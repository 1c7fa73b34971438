namespace Quillo.Engine;

/// <summary>An upright capsule; a ball when it is no higher than it is wide.</summary>
public sealed class CapsuleShape : Shape
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(SceneObject.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var line = Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new Volume(SceneObject.ToWorld(Centre), line, Across: new(1, 0), radius);
    }
}
