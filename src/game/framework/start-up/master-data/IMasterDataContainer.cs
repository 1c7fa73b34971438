namespace Quillo.Core;

/// <summary>Looks master data up by type.</summary>
public interface IMasterDataContainer
{
    List<Type> allImplementedMasterTypes { get; }

    T? GetData<T>() where T : AMasterData;

    AMasterData? GetData(Type type);
}
