/*
 * Keeps an interstitial loaded ahead of need and reports how a showing ended. SetUpInterstitial
 * hooks the notices and requests the first ad; after that a closed ad, a failed load or a failed
 * display requests the next. isInterstitialAdSucceeded carries the result between notices:
 * Displayed sets it, a failure clears it, and Hidden passes it to cbInterstitialAd.
 */
namespace Quillo.Ads;

public sealed partial class MediationSdkConnector : IAdSDKManagerUsingInterstitial
{
    private bool isInterstitialAdSucceeded;

    public Action<bool>? cbInterstitialAd { get; set; }

    public Action<AdInfo>? cbInterstitialRevenuePaid { get; set; }

    public bool isInterstitialReady => Serves(InterstitialUnit) && Mediation.IsReady(InterstitialUnit);

    private string InterstitialUnit => adUnits.interstitialAdUnitId;

    public void LoadInterstitial()
    {
        if (Serves(InterstitialUnit) && !Mediation.IsReady(InterstitialUnit))
        {
            Mediation.Load(AdFormat.Interstitial, InterstitialUnit);
        }
    }

    public void ShowInterstitial()
    {
        if (isInterstitialReady)
        {
            Mediation.Show(AdFormat.Interstitial, InterstitialUnit);
            return;
        }

        // Nothing can be shown, so the caller gets false at once, and an ad is requested for the
        // next try.
        cbInterstitialAd?.Invoke(false);
        LoadInterstitial();
    }

    private void SetUpInterstitial(AdNotices notices)
    {
        notices.LoadFailed += _ => ReplaceFailedInterstitial();
        notices.Displayed += () => isInterstitialAdSucceeded = true;
        notices.DisplayFailed += error =>
        {
            ServiceLog.Sdk($"Interstitial failed to display with error code: {error}");
            ReplaceFailedInterstitial();
        };
        notices.Hidden += () =>
        {
            ServiceLog.Sdk("Interstitial dismissed");
            // If this load fails, its notice can clear the flag only on a later frame, so the next
            // line still reports the ad that was just closed.
            LoadInterstitial();
            cbInterstitialAd?.Invoke(isInterstitialAdSucceeded);
        };
        notices.RevenuePaid += impression => cbInterstitialRevenuePaid?.Invoke(impression.ConvertQuilloAdInfo());
        LoadInterstitial();
    }

    private void ReplaceFailedInterstitial()
    {
        LoadInterstitial();
        isInterstitialAdSucceeded = false;
    }
}
