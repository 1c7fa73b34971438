/// <summary>Starts the analytics service once the analytics utility is ready.</summary>
public sealed class GameAnalyticsInitializer : Behaviour, IEveryFrame
{
    private AnalyticsUtility? analyticsUtility;
    private bool isInitialized;

    public void SetAnalyticsUtility(AnalyticsUtility utility) => analyticsUtility = utility;

    public void OnFrame(float deltaTime)
    {
        if (isInitialized || analyticsUtility is not { isInitialized: true })
        {
            return;
        }

        ServiceLog.Framework("[GameAnalyticsInitializer] Starting the analytics service.");
        OutsideServices.Analytics.Initialize();
        GameAnalyticsBridgeSystem.AdRevenueForwarder.SubscribeMediationImpressions();
        isInitialized = true;
    }

    /// <summary>For a platform that has to ask the player before anything is tracked.</summary>
    public void OnRequestTrackTransparencyFinished(int status)
    {
        ServiceLog.Framework($"OnRequestTrackTransparencyFinished: {status}");
        OutsideServices.Analytics.Initialize();
    }
}
