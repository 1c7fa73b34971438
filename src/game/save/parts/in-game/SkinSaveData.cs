/*
 * Holds the current skin's id, the obtained skin ids and the unlock state of skins. The filling
 * constructor keeps the very lists it is given, so they stay shared with the caller.
 */
namespace Quillo.Core;

/// <summary>The player's skins.</summary>
public sealed class SkinSaveData : ASaveRecord
{
    public string? currentSkinId;
    public List<string> obtainedSkins = [];
    public List<LockSkinInfo> lockSkinInfos = [];

    public SkinSaveData() { }

    public SkinSaveData(string? currentSkinId, List<string> obtainedSkins, List<LockSkinInfo> lockSkinInfos)
    {
        this.currentSkinId = currentSkinId;
        this.obtainedSkins = obtainedSkins;
        this.lockSkinInfos = lockSkinInfos;
    }

    protected override object? ComparedValues => currentSkinId;
}
