namespace Quillo;

/// <summary>Steps characters along their input, turning them toward it, unless a cast of their fan meets a wall.</summary>
public sealed class TopdownCharacterMovementSystem : AGameSystem, IUpdateSystem
{
    /// <summary>An input no longer than this is standing still.</summary>
    private const float Still = 0.001f;

    /// <summary>Radians between two directions below which they count as one, where the slerp has no axis.</summary>
    private const float SameDirection = 1e-6f;

    public RayHit? hit;
    public Vector3 zeroVector = Vector3.Zero;

    public void OnUpdate(float deltaTime) =>
        entityManager.Foreach<TopDownCharacterGroup>(Iterate, deltaTime);

    private void Iterate(TopDownCharacterGroup group, float deltaTime)
    {
        var movement = group.characterMovement;
        var input = movement.movementInput;
        if (input.Length() <= Still)
        {
            return;
        }

        var step = movement.speed * deltaTime;
        var position = group.transform.Position;
        if (movement.moveThroughWall)
        {
            group.transform.Position = position + input * step;
            return;
        }

        if (movement.graphicRoot is { } graphic)
        {
            graphic.Forward = TurnToward(graphic.Forward, input, movement.rotationSpeed * deltaTime);
        }

        foreach (var rotation in movement.castRotations)
        {
            var reach = rotation.Turn(input * (step + movement.castExtraRange));
            hit = Physics.Linecast(position, position + reach, movement.avoidLayerMask.value);
            if (hit is not null)
            {
                return;
            }
        }

        group.transform.Position += input * step;
    }

    /// <summary>Turns a direction toward another by at most an angle in radians, keeping its length.</summary>
    private static Vector3 TurnToward(Vector3 from, Vector3 to, float maxRadians)
    {
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized(), to.Normalized()), -1, 1));
        if (angle <= maxRadians || angle < SameDirection)
        {
            return to.Normalized() * from.Length();
        }

        return Maths.Slerp(from, to.Normalized() * from.Length(), maxRadians / angle);
    }
}
