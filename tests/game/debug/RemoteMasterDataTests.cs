/*
 * Runs MasterDataRemoteLoader in a headless run, with a loopback sheet as the spreadsheet service,
 * and checks the container that it leaves in the settings. The constructor enters the sheet's
 * address before starting the run. Both tests hand a loader and some base data to Load, which
 * steps the run until the setup ends and returns the new container. The nested data types and load
 * methods are what the loader's definitions refer to by name.
 */
namespace Quillo.Tests;

public sealed class RemoteMasterDataTests : IDisposable
{
    /// <summary>
    /// The served text is one quoted cell, which LoadStones later reads back as hardness 12.
    /// </summary>
    private readonly LoopbackSheet sheet = new("\"12\"");
    private readonly Headless run = new();
    private readonly Stones stones = new();
    private readonly Tools tools = new();

    public RemoteMasterDataTests()
    {
        run.Settings[SheetService.Setting] = sheet.Address;
        run.Start();
    }

    public void Dispose()
    {
        run.Dispose();
        sheet.Dispose();
    }

    [Fact]
    public void WithoutDefinitionsNothingIsDownloadedAndTheBaseDataStaysInItsOrder()
    {
        // The same tools instance goes in at both ends, so the test also shows that a duplicate is
        // kept in its place.
        var container = Load(new MasterDataRemoteLoader(), tools, stones, tools);

        Assert.Empty(sheet.Requests);
        Assert.Equal([typeof(Tools), typeof(Stones), typeof(Tools)], container.allImplementedMasterTypes);
        Assert.Same(stones, container.GetData(typeof(Stones)));
        // A lookup by Type wants the exact type and gives null for the base class, while the
        // generic one accepts a derived instance and returns tools, the first in the list.
        Assert.Null(container.GetData(typeof(AMasterData)));
        Assert.Same(tools, container.GetData<AMasterData>());
        Assert.NotNull(Stage.Find<RemoteMasterDataContainerBehaviour>());
    }

    [Fact]
    public void ARebuiltDataComesFirstAndAnUnmatchedOrEmptyOneLeavesTheBase()
    {
        // The four definitions take different paths: Nobody matches no listed type, LoadNoTools
        // returns null, ALoadStones is abstract and cannot be created, and LoadStones alone yields
        // data.
        var loader = new MasterDataRemoteLoader
        {
            loadMethodTypes = [typeof(ALoadStones), typeof(LoadStones), typeof(LoadNoTools)],
            remoteLoadSettings = new()
            {
                spreadSheetID = "doc",
                loadDataDefinitions =
                [
                    new() { sheetName = "missing", loadMethodName = "Nobody" },
                    new() { sheetName = "tools", loadMethodName = nameof(LoadNoTools) },
                    new() { sheetName = "abstract", loadMethodName = nameof(ALoadStones) },
                    new() { sheetName = "stones", loadMethodName = nameof(LoadStones) },
                ],
            },
        };

        var container = Load(loader, tools, stones);

        // Four definitions make four requests, so a sheet is fetched even when its method can
        // produce nothing.
        Assert.Equal(4, sheet.Requests.Count);
        // The base order was tools, stones. The rebuilt Stones moves to the front and replaces its
        // base instead of joining it.
        Assert.Equal([typeof(Stones), typeof(Tools)], container.allImplementedMasterTypes);
        var rebuilt = Assert.IsType<Stones>(container.GetData(typeof(Stones)));
        Assert.Equal((12, stones), (rebuilt.hardness, rebuilt.from));
        Assert.Same(tools, container.GetData<Tools>());
        Assert.True(run.HasLogged("LoadNoTools made no master data"));
    }

    private RemoteMasterDataContainer Load(MasterDataRemoteLoader loader, params AMasterData[] datas)
    {
        var settings = new CoreSettingsInstance
        {
            utilityPresenters = [loader],
            saveData = new SaveData(),
            masterDataContainer = new DefaultMasterDataContainer([.. datas]),
            presenterEvents = new PresenterEvents(),
        };
        var setup = run.Call(() => loader.SetupAsync(settings));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The setup needs the run to be stepped to get on, and the limit of 30 real seconds turns
        // a hang into a failed assertion.
        while (!setup.IsCompleted && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(1);
            run.Step();
        }

        Assert.True(setup.IsCompletedSuccessfully && loader.isInitialized);
        // The result is read from the settings, because the loader swaps the default container
        // there for its own.
        return Assert.IsType<RemoteMasterDataContainer>(settings.masterDataContainer);
    }

    private sealed class Stones : AMasterData
    {
        public int hardness;
        public Stones? from;
    }

    private sealed class Tools : AMasterData;

    private abstract class ALoadStones : ARemoteLoadMethod<Stones>;

    private sealed class LoadStones : ALoadStones
    {
        /// <summary>
        /// Takes the first cell of the first row, so it needs a download with at least one numeric
        /// cell, and keeps the base data it was given for the test to compare.
        /// </summary>
        public override Stones CreateRemoteData(Stones? baseMasterData, List<string[]>? rawCSVDatas) =>
            new() { hardness = int.Parse(rawCSVDatas![0][0], System.Globalization.CultureInfo.InvariantCulture), from = baseMasterData };
    }

    private sealed class LoadNoTools : ARemoteLoadMethod<Tools>
    {
        public override Tools? CreateRemoteData(Tools? baseMasterData, List<string[]>? rawCSVDatas) => null;
    }
}
