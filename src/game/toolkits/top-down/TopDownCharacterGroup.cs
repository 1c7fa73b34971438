namespace Quillo;

/// <summary>Every character moved from above, with the fan of casts that guards its steps.</summary>
public sealed class TopDownCharacterGroup : ComponentGroup
{
    /// <summary>Set by <see cref="Init"/> before any walk reaches the view.</summary>
    public TopDownCharacterMovementComponent characterMovement = null!;

    public SceneObject transform = null!;

    public override bool[] GetTargetBits() => ECSDefinition.GetComponentBit<TopDownCharacterMovementComponent>();

    public override void Init(Entity entity)
    {
        characterMovement = entity.Require<TopDownCharacterMovementComponent>();
        transform = entity.transform;
        var (count, angle) = (characterMovement.castRayNumbers, characterMovement.castAngle);
        characterMovement.castRotations = [.. Enumerable.Range(0, Math.Max(count, 0))
            .Select(i => Rotations.Yaw(angle * i - angle * (count - 1) / 2))];
    }

    public override ComponentGroup CreateInstance(Entity entity) => new TopDownCharacterGroup();
}
