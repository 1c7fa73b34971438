namespace SaveDataModels.v6;

/// <summary>An amount of one currency, as stored.</summary>
public sealed class CurrencySaveData
{
    public required string? id;

    [NeverNegative]
    public int count;
}
