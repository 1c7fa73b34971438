namespace Quillo;

/// <summary>Every character moved from above, with the fan of casts that guards its steps.</summary>
public sealed class TopDownCharacterGroup : ComponentGroup<TopDownCharacterGroup, TopDownCharacterMovementComponent>
{
    public TopDownCharacterMovementComponent characterMovement = null!;
    public SceneObject transform = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        characterMovement = data1;
        transform = entity.transform;
        var (count, angle) = (characterMovement.castRayNumbers, characterMovement.castAngle);
        characterMovement.castRotations = [.. Enumerable.Range(0, Math.Max(count, 0))
            .Select(i => Rotations.Yaw(angle * i - angle * (count - 1) / 2))];
    }
}
