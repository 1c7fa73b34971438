/*
 * Starts the ad service with the key and unit ids from the settings, then lets each ad format hook
 * its own notices. The base class calls Init, which picks the settings out of adSetting;
 * InitMediation starts the service, whose Initialized event leads to SetUpRoles. The formats share
 * adUnits and isInitialized, which Serves combines into one test of whether a unit can be used.
 */
namespace Quillo.Ads;

/// <summary>Keeps an ad of each format loaded, and boils the ad service's notices down to results.</summary>
public sealed partial class MediationSdkConnector : AAdSDKConnector
{
    private MediationSdkSettings? settings;
    private MediationAdUnits adUnits = new();

    public override string adSdkName => "Mediation";

    private static IAdMediation Mediation => OutsideServices.AdMediation;

    public void ShowMediationDebugger() => Mediation.ShowDebugger();

    protected override void Init()
    {
        settings = adSetting?.useAdConnector.item as MediationSdkSettings;
        if (settings is not null)
        {
            InitMediation(settings.sdkKey, settings.androidUnits);
        }
        else if (DebugLogSettingsProvider.IsDebugSDK)
        {
            Log.Error("[MediationSdkConnector] The connector settings are missing.");
        }
    }

    private void InitMediation(string sdkKey, MediationAdUnits units)
    {
        if (isInitialized)
        {
            return;
        }

        adUnits = units;
        // Subscribed before Initialize, so that the event cannot be missed. It comes on a later
        // frame, when isInitialized is already true and Serves lets the first loads through.
        Mediation.Initialized += SetUpRoles;
        if (sdkKey.Length == 0)
        {
            return;
        }

        Mediation.Initialize(sdkKey);
        isInitialized = true;
        onInitializedAdsSdk?.Invoke();
    }

    /// <summary>
    /// Each run adds another set of handlers to the notices, so a second run would make every
    /// notice count twice.
    /// </summary>
    private void SetUpRoles()
    {
        SetUpInterstitial(Mediation.Notices(AdFormat.Interstitial));
        SetUpRewarded(Mediation.Notices(AdFormat.Rewarded));
        SetUpBanner(Mediation.Notices(AdFormat.Banner));
    }

    private bool Serves(string unitId) => isInitialized && unitId.Length > 0;
}
