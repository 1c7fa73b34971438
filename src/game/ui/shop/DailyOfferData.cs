namespace Quillo;

/// <summary>What is left today of one daily offer.</summary>
public sealed class DailyOfferData(bool isRestFree = false, int restOfferCount = 0)
{
    public bool isRestFree = isRestFree;
    public int restOfferCount = restOfferCount;
}
