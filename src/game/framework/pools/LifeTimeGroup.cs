namespace Quillo;

/// <summary>The entities with a lifetime, which starts anew whenever one comes into play.</summary>
public sealed class LifeTimeGroup : ComponentGroup
{
    /// <summary>Set by <see cref="Init"/> before any walk reaches the view.</summary>
    public LifeTimeComponent lifeTimeComponent = null!;

    public override bool[] GetTargetBits() => ECSDefinition.GetComponentBit<LifeTimeComponent>();

    public override void Init(Entity entity)
    {
        lifeTimeComponent = entity.Require<LifeTimeComponent>();
        lifeTimeComponent.timeCount = 0;
    }

    public override ComponentGroup CreateInstance(Entity entity) => new LifeTimeGroup();
}
