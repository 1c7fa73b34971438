/*
 * Pairs a currency id with an amount, which starts at 0 when only the id is given.
 */
namespace Quillo.Core;

/// <summary>An amount of one currency.</summary>
public sealed class CurrencySaveData : ASaveRecord
{
    public string? id;
    public int count;

    public CurrencySaveData() { }

    public CurrencySaveData(string? id) => this.id = id;

    protected override object ComparedValues => (id, count);
}
