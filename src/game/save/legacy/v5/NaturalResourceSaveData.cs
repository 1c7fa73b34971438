namespace SaveDataModels.v5;

/// <summary>
/// One ore stone under long keys. The short ones are those of a floor file that an interrupted upgrade has already
/// rewritten.
/// </summary>
public sealed class NaturalResourceSaveData
{
    [AlsoRead("p")]
    public Int2 posID;

    [AlsoRead("i")]
    public string? dropItemID;

    [AlsoRead("d")]
    public int currentDurability;

    [AlsoRead("u")]
    public int unpickedDropCount;
}
