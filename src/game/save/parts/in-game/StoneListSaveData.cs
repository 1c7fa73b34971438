namespace Quillo.Core;

/// <summary>The kinds of drop item met so far.</summary>
public sealed class StoneListSaveData : ASaveRecord
{
    /// <summary>Drop-item ids, in the order first obtained.</summary>
    public List<string> knownItems = [];

    protected override object ComparedValues => InOrder(knownItems);
}
