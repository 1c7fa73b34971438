/// <summary>The gifts that a floor hands out as its drill fills.</summary>
public sealed class FloorGiftThreshold
{
    public List<Gift> Gifts { get; init; } = [];

    /// <summary>A field item and the share of the quota at which it is due.</summary>
    public sealed class Gift
    {
        public float Threshold { get; init; } = 0.5f;
        public required AFieldItem FieldItem { get; init; }

        /// <summary>The amount of coal at which the gift is due under a quota.</summary>
        public int GetThresholdCount(int maxAmount) => (int)MathF.Ceiling(Threshold * maxAmount);
    }
}
