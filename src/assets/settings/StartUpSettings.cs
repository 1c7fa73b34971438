namespace Quillo.Assets;

/// <summary>What the application starts from. The utilities hold state, so each run gets its own.</summary>
public static partial class StartUpSettings
{
    /// <param name="floorGroups">The floor groups that the game is played with, whose folders the save holds.</param>
    public static CoreSettings Create(IEnumerable<FloorGroup>? floorGroups = null)
    {
        var floorGroupIDs = floorGroups?.Select(group => group.ID).ToHashSet(StringComparer.Ordinal);
        List<Template> windows = [];
        AddShopWindows(windows);

        // The login record must precede the ads, whose pacing reads the login count.
        List<IUtilityPresenter> utilities =
        [
            new LoginInfoRecordUtility(),
            new PlayTimeRecordUtility(),
            new TouchUtility(),
            new HapticsUtility(),
            new CommonWindowUtility
            {
                commonWindowSettings = new()
                {
                    commonWindowCanvasPrefab = CommonWindows.Canvas,
                    implementedWindows = [.. windows],
                },
            },
            new OutGameUtility(),
        ];
        AddServices(utilities);
        AddDebugTools(utilities);

        return new CoreSettings
        {
            loadingCanvasPrefab = LoadingScreens.Overlay,
            regularySave = true,
            productionSaveData = new SaveData { FloorGroupIDs = floorGroupIDs },
            debugSaveData = new SaveData { FloorGroupIDs = floorGroupIDs },
            utilityPresenters = utilities,
        };
    }

    static partial void AddShopWindows(List<Template> windows);

    static partial void AddServices(List<IUtilityPresenter> utilities);

    static partial void AddDebugTools(List<IUtilityPresenter> utilities);
}
