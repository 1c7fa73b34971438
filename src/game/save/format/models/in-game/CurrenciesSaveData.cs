namespace SaveDataModels.v6;

/// <summary>Money held and earned, as stored.</summary>
public sealed class CurrenciesSaveData
{
    public List<CurrencySaveData> current = [];
    public List<CurrencySaveData> sumRecord = [];
}
