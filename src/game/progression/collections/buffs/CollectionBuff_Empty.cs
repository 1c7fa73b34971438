/// <summary>The buff of an item that is only for show.</summary>
public sealed class CollectionBuff_Empty : CollectionBuff
{
    public override float GetValueNow(int currentLevel) => 1;

    public override float GetValueAfterUpgrade(int currentLevel) => 99.5f;

    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent) { }
}
