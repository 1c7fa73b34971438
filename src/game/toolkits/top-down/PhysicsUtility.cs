namespace Quillo.Common;

/// <summary>Throws that land where they are aimed.</summary>
public static class PhysicsUtility
{
    /// <summary>The least climb above the straight line to the target, in degrees.</summary>
    private const float Margin = 5;

    private const float Tiny = 0.00001f;

    /// <summary>
    /// The launch velocity that carries a body from one point to another under gravity at an elevation of at least
    /// <paramref name="angle"/> degrees, over a horizontal distance of at most <paramref name="maxLength"/>. When no
    /// throw works, the velocity is zero, the time 0 and the impact the start.
    /// </summary>
    public static void BallisticSim(
        Vector3 from, Vector3 to, float angle, float maxLength, out Vector3 throwVector, out float arrivalTime,
        out Vector3 impactPos)
    {
        var g = MathF.Abs(Physics.Gravity);
        var d = to - from;
        var dir = d.Length() > Tiny ? d / d.Length() : Vector3.Zero;
        var lineAngle = MathF.Acos(Math.Clamp(Vector3.Dot(dir, Vector3.Up), -1, 1)) * (180 / MathF.PI);
        var elevation = MathF.Max(angle, 90 - MathF.Max(lineAngle - Margin, 0));

        var h = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        var hdir = h > Tiny ? new Vector3(d.X, 0, d.Z) / h : Vector3.Zero;
        var radians = elevation * (MathF.PI / 180);
        var v = hdir * MathF.Cos(radians) + Vector3.Up * (hdir == Vector3.Zero ? 0 : MathF.Sin(radians));

        var distance = MathF.Min(h, maxLength);
        var c = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        var speedSquared = distance * distance * g / 2 / (c * (distance * v.Y - d.Y * c));
        if (speedSquared > 0)
        {
            var speed = MathF.Sqrt(speedSquared);
            throwVector = v * speed;
            arrivalTime = distance / (c * speed);
            impactPos = from + hdir * distance + Vector3.Up * d.Y;
            return;
        }

        (throwVector, arrivalTime, impactPos) = (Vector3.Zero, 0, from);
    }
}
