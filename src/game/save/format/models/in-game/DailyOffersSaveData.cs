namespace SaveDataModels.v6;

/// <summary>Today's shop offers, as stored.</summary>
public sealed class DailyOffersSaveData
{
    public List<DailyOfferSaveData> dailyOffers = [];
}
