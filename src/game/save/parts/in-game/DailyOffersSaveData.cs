/*
 * Wraps the offer list in a record that compares it by content.
 */
namespace Quillo.Core;

/// <summary>What is left of today's shop offers.</summary>
public sealed class DailyOffersSaveData : ASaveRecord
{
    public List<DailyOfferSaveData> dailyOffers = [];

    public DailyOffersSaveData() { }

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it show here.
    /// </summary>
    public DailyOffersSaveData(List<DailyOfferSaveData> dailyOffers) => this.dailyOffers = dailyOffers;

    protected override object ComparedValues => InOrder(dailyOffers);
}
