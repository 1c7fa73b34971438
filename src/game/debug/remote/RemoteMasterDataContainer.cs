namespace Quillo.Debugger;

/// <summary>Master data rebuilt from sheets, then every other master data of the container it replaces.</summary>
public sealed class RemoteMasterDataContainer : IMasterDataContainer
{
    public readonly List<AMasterData> masterDatas;

    public RemoteMasterDataContainer(List<AMasterData> masterDatas)
    {
        this.masterDatas = masterDatas;
        var holder = Stage.Keep(new SceneObject("RemoteMasterDataContainer"));
        holder.Add(new RemoteMasterDataContainerBehaviour { container = this });
    }

    public List<Type> allImplementedMasterTypes => masterDatas.ConvertAll(data => data.GetType());

    /// <summary>Also matches a subtype.</summary>
    public T? GetData<T>() where T : AMasterData => masterDatas.OfType<T>().FirstOrDefault();

    /// <summary>Matches the exact type only.</summary>
    public AMasterData? GetData(Type type) => masterDatas.Find(data => data.GetType() == type);
}
