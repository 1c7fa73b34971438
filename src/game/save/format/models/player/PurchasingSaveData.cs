/*
 * Stores two lists of purchases as strings and two of PriceOffData, for sales and for the pauses
 * after them.
 */
namespace SaveDataModels.v6;

/// <summary>The file "Purchasing.dat".</summary>
public sealed class PurchasingSaveData : SaveDataModel_v6
{
    public List<string> nowProcessingPurchasesList = [];
    public List<string> completedPurchaseList = [];
    public List<PriceOffData> priceOffStatus = [];
    public List<PriceOffData> priceOffIntervalStatus = [];
}
