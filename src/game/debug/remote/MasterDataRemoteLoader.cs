namespace Quillo.Debugger;

/// <summary>
/// At start-up, replaces the master-data container with one in which chosen master data are rebuilt from sheets of a
/// hosted spreadsheet. Presenters set up afterwards receive their master data from the new container.
/// </summary>
public sealed class MasterDataRemoteLoader : IUtilityPresenter
{
    public RemoteLoadSettings remoteLoadSettings = new();

    /// <summary>The load methods to choose from by class name; abstract ones are passed over.</summary>
    public List<Type> loadMethodTypes = [.. new SubClassGetter<ARemoteLoadMethod>([]).targetTypes];

    private bool _isInitialized;

    public bool isInitialized => _isInitialized;

    public async Task SetupAsync(CoreSettingsInstance settings)
    {
        settings.masterDataContainer = await RemoteDataLoadAsync(settings.masterDataContainer);
        _isInitialized = true;
    }

    /// <summary>Rebuilt master data first, in the order of the definitions; then the base container's others.</summary>
    public async Task<RemoteMasterDataContainer> RemoteDataLoadAsync(IMasterDataContainer baseContainer)
    {
        var methods = loadMethodTypes.FindAll(type => !type.IsAbstract);
        List<AMasterData> rebuilt = [];
        foreach (var definition in remoteLoadSettings.loadDataDefinitions)
        {
            var rows = await SpreadSheetUtility.LoadCSVDatasAsync(remoteLoadSettings.spreadSheetID, definition.sheetName);
            if (methods.Find(type => type.Name == definition.loadMethodName) is not { } methodType)
            {
                continue;
            }

            var method = SubClassGetter.Create<ARemoteLoadMethod>(methodType);
            if (method.Create(baseContainer, rows) is AMasterData data)
            {
                rebuilt.Add(data);
            }
            else
            {
                Log.Warning($"[MasterDataRemoteLoader] {methodType.Name} made no master data from \"{definition.sheetName}\"; the base data is kept.");
            }
        }

        var rebuiltTypes = rebuilt.ConvertAll(data => data.GetType());
        foreach (var type in baseContainer.allImplementedMasterTypes.Where(type => !rebuiltTypes.Contains(type)))
        {
            if (baseContainer.GetData(type) is { } kept)
            {
                rebuilt.Add(kept);
            }
        }

        return new RemoteMasterDataContainer(rebuilt);
    }
}
