namespace Quillo.Debugger;

/// <summary>Turns the rows of a sheet into master data; found by its class name.</summary>
public abstract class ARemoteLoadMethod
{
    /// <summary>The new master data, from the base container's data of the same type and the rows.</summary>
    public abstract object? Create(IMasterDataContainer baseContainer, List<string[]>? rawCSVDatas);
}

/// <summary>A load method for master data of <typeparamref name="T"/>.</summary>
public abstract class ARemoteLoadMethod<T> : ARemoteLoadMethod
    where T : AMasterData
{
    /// <param name="rawCSVDatas">Null when the download failed.</param>
    public abstract T? CreateRemoteData(T? baseMasterData, List<string[]>? rawCSVDatas);

    public virtual void EmbeddRemoteData(T remoteMasterData, T embbedingMasterData)
    {
    }

    public sealed override object? Create(IMasterDataContainer baseContainer, List<string[]>? rawCSVDatas) =>
        CreateRemoteData(baseContainer.GetData(typeof(T)) as T, rawCSVDatas);
}
