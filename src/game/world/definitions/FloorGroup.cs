/// <summary>A run of floors with a coin of its own, shown as one island of the floor map.</summary>
public sealed class FloorGroup
{
    /// <summary>The group's key; it names the group's save folder.</summary>
    public required string ID { get; init; }

    public string DisplayName { get; init; } = "";

    /// <summary>The coin earned and spent on this group's floors.</summary>
    public required CurrencyDefinition CoinCurrency { get; init; }

    /// <summary>The floors in play order.</summary>
    public List<FloorDefinition> Floors { get; init; } = [];

    public List<Union<ARewardItemAttribute>> LevelUpRewards { get; init; } = [];
    public required FloorInflation DurabilityInflation { get; init; }

    /// <summary>
    /// How a group's stones get tougher by floor and group level, in shares of their base durability.
    /// </summary>
    public sealed class FloorInflation
    {
        public int StartInflationAfterLevel { get; init; } = 1;

        /// <summary>The flat share added once the level is above <see cref="StartInflationAfterLevel"/>.</summary>
        public float InitialInflationOffset { get; init; } = 0.1f;

        /// <summary>The share added for each level above <see cref="StartInflationAfterLevel"/>.</summary>
        public float InflationByLevel { get; init; } = 0.1f;

        /// <summary>
        /// Scales the per-level share by the floor's place in its group; the last floor reads it at 1.
        /// </summary>
        public required Curve CurveByFloor { get; init; }
    }
}
