/// <summary>What is left of a daily offer today, as its card shows it.</summary>
public sealed record DailyOfferData(bool isRestFree, int restOfferCount);
