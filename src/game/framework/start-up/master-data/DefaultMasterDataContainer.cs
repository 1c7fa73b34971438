namespace Quillo.Core;

/// <summary>Serves the master data listed in the start-up settings; the first match wins.</summary>
public sealed class DefaultMasterDataContainer(List<AMasterData> datas) : IMasterDataContainer
{
    public List<Type> allImplementedMasterTypes => datas.ConvertAll(data => data.GetType());

    /// <summary>Also matches a subtype.</summary>
    public T? GetData<T>() where T : AMasterData => datas.OfType<T>().FirstOrDefault();

    /// <summary>Matches the exact type only.</summary>
    public AMasterData? GetData(Type type) => datas.Find(data => data.GetType() == type);
}
