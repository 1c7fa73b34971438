/*
 * Serves rewarded ads and turns their notices into an outcome for cbRewardAd. SetUpRewarded hooks
 * the notices and requests the first ad; a closed ad or a failed display requests another. The
 * handlers share isRewardAdSucceeded: a display sets it, a failed load or display clears it, and
 * ReportReward hands it on when the service grants the reward.
 */
namespace Quillo.Ads;

public sealed partial class MediationSdkConnector : IAdSDKManagerUsingReward
{
    private bool isRewardAdSucceeded;

    public Action<bool>? cbRewardAd { get; set; }

    public Action? cbRewardAdPrepared { get; set; }

    public Action<AdInfo>? cbRewardRevenuePaid { get; set; }

    public bool isRewardedAdReady => Serves(RewardedUnit) && Mediation.IsReady(RewardedUnit);

    private string RewardedUnit => adUnits.rewardedAdUnitId;

    public void LoadRewardedAd()
    {
        // Unlike LoadInterstitial, this does not ask first whether an ad is already loaded.
        if (Serves(RewardedUnit))
        {
            Mediation.Load(AdFormat.Rewarded, RewardedUnit);
        }
    }

    public void ShowRewardedAd()
    {
        // With the format off no notice would ever come, so the caller gets its false here.
        if (!Serves(RewardedUnit))
        {
            cbRewardAd?.Invoke(false);
            return;
        }

        LoadRewardedAd();
        Mediation.Show(AdFormat.Rewarded, RewardedUnit);
    }

    private void SetUpRewarded(AdNotices notices)
    {
        notices.Loaded += () =>
        {
            ServiceLog.Sdk("Rewarded ad loaded");
            cbRewardAdPrepared?.Invoke();
        };
        // An interstitial is requested again at once after a failed load; here the next request is
        // left to ShowRewardedAd or another caller of LoadRewardedAd.
        notices.LoadFailed += error =>
        {
            isRewardAdSucceeded = false;
            ServiceLog.Sdk($"Rewarded ad failed to load with error code: {error}");
        };
        notices.Displayed += () =>
        {
            isRewardAdSucceeded = true;
            ServiceLog.Sdk("Rewarded ad displayed");
        };
        notices.DisplayFailed += error =>
        {
            ServiceLog.Sdk($"Rewarded ad failed to display with error code: {error}");
            isRewardAdSucceeded = false;
            LoadRewardedAd();
        };
        notices.Clicked += () => ServiceLog.Sdk("Rewarded ad clicked");
        // Closing only fetches the next ad; the outcome goes out through RewardReceived.
        notices.Hidden += () =>
        {
            ServiceLog.Sdk("Rewarded ad dismissed");
            LoadRewardedAd();
        };
        notices.RewardReceived += ReportReward;
        notices.RevenuePaid += impression =>
        {
            ServiceLog.Sdk("Rewarded ad revenue paid");
            cbRewardRevenuePaid?.Invoke(impression.ConvertQuilloAdInfo());
        };
        LoadRewardedAd();
    }

    private void ReportReward()
    {
        ServiceLog.Sdk($"isRewardAdSucceded = {isRewardAdSucceeded}");
        cbRewardAd?.Invoke(isRewardAdSucceeded);
        isRewardAdSucceeded = true;
        ServiceLog.Sdk("Rewarded ad received reward");
    }
}
