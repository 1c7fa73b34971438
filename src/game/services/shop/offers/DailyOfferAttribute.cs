/// <summary>Goods that can be claimed a fixed number of times a day.</summary>
public sealed class DailyOfferAttribute
{
    public required string id;
    public Union<ARewardItemAttribute> rewardItemAttribute = new();

    /// <summary>Claims per day.</summary>
    public int oneDayPlayCount;

    /// <summary>Whether the day's first claim needs no ad.</summary>
    public bool isFirstFree;
}
