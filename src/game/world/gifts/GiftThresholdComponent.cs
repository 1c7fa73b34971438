/// <summary>Which of the floor's gifts have been given.</summary>
public sealed class GiftThresholdComponent : Component
{
    public List<GiftRuntimeData> giftRuntimeDatas = [];

    /// <summary>One gift of the floor, and whether it has been given.</summary>
    public sealed class GiftRuntimeData(FloorGiftThreshold.Gift gift, bool isReceived)
    {
        public readonly FloorGiftThreshold.Gift gift = gift;
        public bool isReceived = isReceived;
    }
}
