namespace Quillo.Ads;

/// <summary>The key and the ad units of <see cref="MediationSdkConnector"/>.</summary>
public sealed class MediationSdkSettings : AAdUnitSettings
{
    public MediationAdUnits iOSUnits = new();

    /// <summary>The units that the connector uses.</summary>
    public MediationAdUnits androidUnits = new();

    /// <summary>Left empty, the ad service is never started.</summary>
    public string sdkKey = "";

    public override Type sdkManagerType => typeof(MediationSdkConnector);
}
