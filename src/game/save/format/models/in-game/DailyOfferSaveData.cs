namespace SaveDataModels.v6;

/// <summary>One daily offer, as stored.</summary>
public sealed class DailyOfferSaveData
{
    public required string? id;
    public bool isRestFree;

    [NeverNegative]
    public int restOfferCount;
}
