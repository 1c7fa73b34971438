namespace Quillo.Core;

/// <summary>Money held and earned.</summary>
public sealed class CurrenciesSaveData : ASaveRecord
{
    /// <summary>The amount held of each currency.</summary>
    public List<CurrencySaveData> current = [];

    /// <summary>The total ever gained of each currency.</summary>
    public List<CurrencySaveData> sumRecord = [];

    protected override object ComparedValues => (InOrder(current), InOrder(sumRecord));
}
