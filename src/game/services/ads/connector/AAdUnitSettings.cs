namespace Quillo.Ads;

/// <summary>The settings of one kind of ad connector.</summary>
public abstract class AAdUnitSettings
{
    /// <summary>The kind of <see cref="AAdSDKConnector"/> that these settings are for.</summary>
    public abstract Type? sdkManagerType { get; }
}
