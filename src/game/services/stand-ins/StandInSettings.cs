namespace Quillo;

/// <summary>What the local stand-ins know in place of a service's back office, and the screens that they show.</summary>
public sealed class StandInSettings
{
    public const string Key = nameof(StandInSettings);

    /// <summary>The price in US dollars of each store id.</summary>
    public Dictionary<string, decimal> Prices { get; init; } = [];

    public Dictionary<string, string> RemoteValues { get; init; } = [];

    /// <summary>What the ads show, in turn.</summary>
    public required IReadOnlyList<MiningTip> Tips { get; init; }

    public required Template<StoreSheet> StoreSheet { get; init; }

    public required Template<AdCard> AdCard { get; init; }

    public required Template<AdBanner> AdBanner { get; init; }
}
