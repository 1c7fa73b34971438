/// <summary>A way of receiving luggage that has work to do every frame.</summary>
public interface IUpdatableStorageEffectFuncs
{
    void OnUpdate(StorageComponent storage, GameEvent gameEvent, float deltaTime);
}
