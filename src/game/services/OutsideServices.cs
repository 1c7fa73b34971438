namespace Quillo;

/// <summary>
/// The outside services of this run. Each is a local stand-in unless another has been put in its place before its
/// first use: the game needs no account, no money and no network.
/// </summary>
public static class OutsideServices
{
    private static readonly PerRun<IStore> store = new(() => new LocalStore(StandIns));
    private static readonly PerRun<IAdMediation> adMediation = new(() => new LocalAdMediation(StandIns));
    private static readonly PerRun<IAnalyticsService> analytics = new(() => new LocalAnalytics());
    private static readonly PerRun<IRemoteConfig> remoteConfig = new(() => new LocalRemoteConfig(StandIns.RemoteValues));
    private static readonly PerRun<INotificationService> notifications = new(LocalNotificationService.Start);

    public static IStore Store { get => store.Value; set => store.Value = value; }

    public static IAdMediation AdMediation { get => adMediation.Value; set => adMediation.Value = value; }

    public static IAnalyticsService Analytics { get => analytics.Value; set => analytics.Value = value; }

    public static IRemoteConfig RemoteConfig { get => remoteConfig.Value; set => remoteConfig.Value = value; }

    public static INotificationService Notifications { get => notifications.Value; set => notifications.Value = value; }

    private static StandInSettings StandIns =>
        Catalog.Load<StandInSettings>(StandInSettings.Key)
        ?? throw new InvalidOperationException($"[OutsideServices] The asset \"{StandInSettings.Key}\" is missing.");
}
