/// <summary>Widens the circle in which the player picks up drops.</summary>
public sealed class AbilityBuff_CollectRange : AbilityBuff
{
    protected override void Apply(int percent, Entity player, GameEvent gameEvent)
    {
        if (player.GetComponent<NaturalResourceCollectorComponent>() is { } collector)
        {
            collector.upgradeCollectRange = PercentBuffs.Of(collector.initialCollectRange, percent);
        }
    }
}
