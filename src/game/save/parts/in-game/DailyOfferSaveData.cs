namespace Quillo.Core;

/// <summary>What is left of one daily offer.</summary>
public sealed class DailyOfferSaveData : ASaveRecord
{
    public string? id;

    /// <summary>Today's free claim is still open.</summary>
    public bool isRestFree;

    /// <summary>Claims left today.</summary>
    public int restOfferCount;

    public DailyOfferSaveData() { }

    public DailyOfferSaveData(string? id) => this.id = id;

    public DailyOfferSaveData(string? id, bool isRestFree, int restOfferCount)
    {
        this.id = id;
        this.isRestFree = isRestFree;
        this.restOfferCount = restOfferCount;
    }

    protected override object ComparedValues => (id, isRestFree, restOfferCount);
}
