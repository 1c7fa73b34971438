namespace Quillo.Ads;

/// <summary>What the ad service reports about the ads of one format.</summary>
public sealed class AdNotices
{
    public Action? Loaded { get; set; }

    public Action<AdError>? LoadFailed { get; set; }

    public Action? Displayed { get; set; }

    public Action<AdError>? DisplayFailed { get; set; }

    public Action? Clicked { get; set; }

    public Action<AdImpression>? RevenuePaid { get; set; }

    public Action? RewardReceived { get; set; }

    public Action? Hidden { get; set; }
}
