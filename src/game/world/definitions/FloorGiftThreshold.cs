/// <summary>The gifts that a floor hands out as its drill fills.</summary>
public sealed class FloorGiftThreshold
{
    private readonly List<Gift> gifts = [];

    public List<Gift> Gifts { get => gifts; init => gifts = value; }

    /// <summary>A field item and the share of the quota at which it is due.</summary>
    public sealed class Gift
    {
        private readonly float threshold = 0.5f;
        private readonly AFieldItem fieldItem = null!;

        public float Threshold { get => threshold; init => threshold = value; }
        public required AFieldItem FieldItem { get => fieldItem; init => fieldItem = value; }

        /// <summary>The amount of coal at which the gift is due under a quota.</summary>
        public int GetThresholdCount(int maxAmount) => (int)MathF.Ceiling(threshold * maxAmount);
    }
}
