namespace Fennick.SceneHelpers;

/// <summary>Changes one component of an object's position or angles and keeps the other two.</summary>
public static class TransformUtility
{
    /// <summary>The single-precision factor by which the 2D look turns radians into degrees.</summary>
    private const float DegreesPerRadian = 57.29578f;

    public static void SetPosX(this SceneObject transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetPosY(this SceneObject transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetPosZ(this SceneObject transform, float z) => transform.Position = transform.Position with { Z = z };

    public static void SetLocalPosX(this SceneObject transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalPosY(this SceneObject transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this SceneObject transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static void IncrementPosX(this SceneObject transform, float x) => transform.Position += new Vector3(x, 0, 0);

    public static void IncrementPosY(this SceneObject transform, float y) => transform.Position += new Vector3(0, y, 0);

    public static void IncrementPosZ(this SceneObject transform, float z) => transform.Position += new Vector3(0, 0, z);

    public static void IncrementLocalPosX(this SceneObject transform, float x) =>
        transform.LocalPosition += new Vector3(x, 0, 0);

    public static void IncrementLocalPosY(this SceneObject transform, float y) =>
        transform.LocalPosition += new Vector3(0, y, 0);

    public static void IncrementLocalPosZ(this SceneObject transform, float z) =>
        transform.LocalPosition += new Vector3(0, 0, z);

    /// <summary>In degrees, as are all the angle edits.</summary>
    public static void SetLocalEulerX(this SceneObject transform, float x) =>
        transform.LocalAngles = transform.LocalAngles with { X = x };

    public static void SetLocalEulerY(this SceneObject transform, float y) =>
        transform.LocalAngles = transform.LocalAngles with { Y = y };

    public static void SetLocalEulerZ(this SceneObject transform, float z) =>
        transform.LocalAngles = transform.LocalAngles with { Z = z };

    public static void IncrementLocalEulerX(this SceneObject transform, float x) =>
        transform.LocalAngles += new Vector3(x, 0, 0);

    public static void IncrementLocalEulerY(this SceneObject transform, float y) =>
        transform.LocalAngles += new Vector3(0, y, 0);

    public static void IncrementLocalEulerZ(this SceneObject transform, float z) =>
        transform.LocalAngles += new Vector3(0, 0, z);

    /// <summary>Turns the object about the forward axis by the direction angle from it to a target in the x-y plane.</summary>
    /// <param name="angleOffset">Degrees taken off the turn, for art that faces another way.</param>
    public static void Look2D(this SceneObject transform, Vector2 target, float angleOffset = 0)
    {
        var position = transform.Position;
        var degrees = MathF.Atan2(target.Y - position.Y, target.X - position.X) * DegreesPerRadian - angleOffset;
        transform.Rotation = Rotations.About(Vector3.Forward, degrees);
    }
}
