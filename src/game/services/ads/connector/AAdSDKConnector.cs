namespace Quillo.Ads;

/// <summary>Base of the link to an ad service; it implements the roles of the ad formats that it serves.</summary>
public abstract class AAdSDKConnector : Behaviour
{
    public Action? onInitializedAdsSdk;

    protected AdSetting? adSetting;

    public bool isInitialized { get; protected set; }

    public abstract string adSdkName { get; }

    public void Init(AdSetting setting)
    {
        if (isInitialized)
        {
            return;
        }

        adSetting = setting;
        Init();
        isInitialized = true;
    }

    protected abstract void Init();
}
