/// <summary>An offer of the shop that can be taken a few times each day.</summary>
public sealed class DailyOfferAttribute
{
    public required string id;
    public required Union<ARewardItemAttribute> rewardItemAttribute;
    public int oneDayPlayCount;

    /// <summary>Whether the first take of each day needs no advertisement.</summary>
    public bool isFirstFree;
}
