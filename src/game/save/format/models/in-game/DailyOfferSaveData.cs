namespace SaveDataModels.v6;

/// <summary>One daily offer, as stored.</summary>
public sealed class DailyOfferSaveData
{
    public string? id;
    public bool isRestFree;
    public int restOfferCount;
}
