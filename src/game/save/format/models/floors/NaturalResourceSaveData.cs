namespace SaveDataModels.v6;

/// <summary>
/// One ore stone, as stored. The keys are short because a floor has hundreds; the long ones are those of a floor file
/// that an older version left behind.
/// </summary>
public sealed class NaturalResourceSaveData
{
    [AlsoRead("posID")]
    public Int2 p;

    [AlsoRead("dropItemID")]
    public string? i;

    [AlsoRead("currentDurability")]
    public int d;

    [NeverNegative]
    [AlsoRead("unpickedDropCount")]
    public int u;
}
