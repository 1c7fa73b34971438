namespace SaveDataModels.v6;

/// <summary>The kinds of drop item met so far, as stored.</summary>
public sealed class StoneListSaveData
{
    public List<string> knownItems = [];
}
