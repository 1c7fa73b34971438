/// <summary>A way of handing luggage out of a storage that has work of its own to do; no storage has one yet.</summary>
public interface IGetableStorageEffectFuncs
{
    void OnGetBuggage(StorageComponent storage, BuggageComponent buggage, BuggageHolderComponent getter, GameEvent gameEvent);
}
