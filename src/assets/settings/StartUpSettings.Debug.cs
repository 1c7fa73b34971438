namespace Quillo.Assets;

public static partial class StartUpSettings
{
    /// <summary>Seconds for which the corner target must be held.</summary>
    private const float DebugHoldSeconds = 3;

    // The remote loader has no sheets to load, so that no start waits for a download.
    static partial void AddDebugTools(List<IUtilityPresenter> utilities) => utilities.AddRange(
        new DebugSystem { debugSetting = DebugSettings.FromSettings(DebugScreens.Overlay, DebugHoldSeconds) },
        new MasterDataRemoteLoader());
}
