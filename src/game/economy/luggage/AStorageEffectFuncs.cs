/// <summary>The way in which a storage receives a piece of luggage.</summary>
public abstract class AStorageEffectFuncs : Behaviour
{
    public abstract void OnPutBuggage(
        StorageComponent storage, BuggageComponent buggage, BuggageHolderComponent? putter, GameEvent gameEvent);
}
