/// <summary>A run of floors with a coin of its own, shown as one island of the floor map.</summary>
public sealed class FloorGroup
{
    private readonly string id = "";
    private readonly string displayName = "";
    private readonly CurrencyDefinition coinCurrency = null!;
    private readonly List<FloorDefinition> floors = [];
    private readonly List<Union<ARewardItemAttribute>> levelUpRewards = [];
    private readonly FloorInflation durabilityInflation = null!;

    /// <summary>The group's key; it names the group's save folder.</summary>
    public required string ID { get => id; init => id = value; }

    public string DisplayName { get => displayName; init => displayName = value; }

    /// <summary>The coin earned and spent on this group's floors.</summary>
    public required CurrencyDefinition CoinCurrency { get => coinCurrency; init => coinCurrency = value; }

    /// <summary>The floors in play order.</summary>
    public List<FloorDefinition> Floors { get => floors; init => floors = value; }

    /// <summary>Granted in order when the group levels up.</summary>
    public List<Union<ARewardItemAttribute>> LevelUpRewards { get => levelUpRewards; init => levelUpRewards = value; }

    public required FloorInflation DurabilityInflation
    {
        get => durabilityInflation;
        init => durabilityInflation = value;
    }

    /// <summary>
    /// How a group's stones get tougher by floor and group level, in shares of their base durability.
    /// </summary>
    public sealed class FloorInflation
    {
        private readonly int startInflationAfterLevel = 1;
        private readonly float initialInflationOffset = 0.1f;
        private readonly float inflationByLevel = 0.1f;
        private readonly Curve curveByFloor = null!;

        public int StartInflationAfterLevel
        {
            get => startInflationAfterLevel;
            init => startInflationAfterLevel = value;
        }

        /// <summary>The flat share added once the level is above <see cref="StartInflationAfterLevel"/>.</summary>
        public float InitialInflationOffset { get => initialInflationOffset; init => initialInflationOffset = value; }

        /// <summary>The share added for each level above <see cref="StartInflationAfterLevel"/>.</summary>
        public float InflationByLevel { get => inflationByLevel; init => inflationByLevel = value; }

        /// <summary>
        /// Scales the per-level share by the floor's place in its group; the last floor reads it at 1.
        /// </summary>
        public required Curve CurveByFloor { get => curveByFloor; init => curveByFloor = value; }
    }
}
