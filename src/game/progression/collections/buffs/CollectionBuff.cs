/// <summary>What owning a collection item does.</summary>
public abstract class CollectionBuff
{
    public const string VALUE = PercentBuffs.Placeholder;

    public string displayName = "";

    public string DisplayName => displayName;
    public virtual string ValueDisplayTemplate => $"+{VALUE}%";

    public virtual float GetInitialValue() => GetValueNow(1);

    public abstract float GetValueNow(int currentLevel);

    public virtual float GetValueAfterUpgrade(int currentLevel) => GetValueNow(currentLevel + 1);

    /// <summary>Adds the buff to sums that were zeroed just before.</summary>
    public abstract void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent);
}
