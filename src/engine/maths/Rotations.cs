namespace Quillo.Engine;

/// <summary>Rotations in degrees. A yaw of 90 turns forward (+z) to the right (+x); a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis points that way; no direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var forward = direction.Normalized();
        var pitch = -MathF.Atan2(forward.Y, forward.XZ().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0);
    }

    /// <summary>Like <see cref="Look(Vector3)"/>, rolled so that its top is as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var upright = Look(direction);
        var localUp = Quaternion.Conjugate(upright).Turn(up);
        return upright * Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(-localUp.X, localUp.Y));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from.Normalized(), to.Normalized());
        return axis.Normalized() == Vector3.Zero && cosine < 0
            ? About(Look(from).Turn(Vector3.Up), 180)
            : Quaternion.Normalize(new Quaternion(axis, 1 + cosine));
    }

    /// <summary>Blends along the shortest way, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>The degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> makes this rotation from, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

        // Straight up or down, yaw and roll are the same turn; it is given as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
