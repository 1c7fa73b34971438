namespace Quillo.Engine;

/// <summary>
/// Moves its object by a velocity, sliding along obstacles if the object has a solid shape. Bodies pass through one
/// another, and one at rest is not pushed, so other code may carry it anywhere.
/// </summary>
public sealed class Body : Behaviour, IEveryPhysicsStep
{
    /// <summary>The longest move between two looks at the obstacles, so that none is jumped over.</summary>
    private const float LongestStride = 0.2f;

    private float fallSpeed;

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In kilograms. Bodies here never push one another, so nothing in the stepping reads it.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body ignores its velocities and gravity.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether it falls until its object is at height 0.</summary>
    public bool UsesGravity { get; set; }

    public void OnPhysicsStep(float deltaTime)
    {
        if (IsKinematic)
        {
            return;
        }

        if (Velocity != Vector3.Zero)
        {
            Slide(Velocity * deltaTime);
        }

        if (AngularVelocity != Vector3.Zero)
        {
            var degrees = float.RadiansToDegrees(AngularVelocity.Length() * deltaTime);
            SceneObject.Rotation = Rotations.About(AngularVelocity, degrees) * SceneObject.Rotation;
        }

        Fall(deltaTime);
    }

    private void Slide(Vector3 move)
    {
        var shape = SolidShape();
        var strides = (int)MathF.Ceiling(move.Length() / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            SceneObject.Position += move / strides;
            if (shape is not null)
            {
                SceneObject.Position += PhysicsWorld.Current.WayOutOfObstacles(shape).AtHeight(0);
            }
        }
    }

    private void Fall(float deltaTime)
    {
        if (!UsesGravity || SceneObject.Position.Y == 0)
        {
            fallSpeed = 0;
            return;
        }

        var position = SceneObject.Position;
        fallSpeed += Physics.Gravity * deltaTime;
        SceneObject.Position = position with { Y = MathF.Max(0, position.Y - fallSpeed * deltaTime) };
        if (SceneObject.Position.Y == 0)
        {
            Velocity = Velocity with { Y = 0 };
        }
    }

    private Shape? SolidShape()
    {
        for (var i = 0; i < SceneObject.Behaviours.Count; i++)
        {
            if (SceneObject.Behaviours[i] is Shape { IsRunning: true, IsTrigger: false } shape)
            {
                return shape;
            }
        }

        return null;
    }
}
