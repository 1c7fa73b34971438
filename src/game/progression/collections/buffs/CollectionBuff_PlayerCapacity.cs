/// <summary>Lets the player carry more.</summary>
public sealed class CollectionBuff_PlayerCapacity : CollectionBuff
{
    /// <summary>Drops for each level.</summary>
    public int valueIncrement = 5;

    /// <summary>
    /// Leaves out the percent sign, since the value is a number of drops.
    /// </summary>
    public override string ValueDisplayTemplate => $"+{VALUE}";

    public override float GetValueNow(int currentLevel) => valueIncrement * currentLevel;

    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent)
    {
        if (holder.owner.GetComponent<NaturalResourceCollectorComponent>() is { } collector)
        {
            // Adds whole drops, whatever the starting capacity: at 5 for each level, level 3 adds
            // 15.
            collector.upgradeItemCapacity += (int)GetValueNow(currentLevel);
        }
    }
}
