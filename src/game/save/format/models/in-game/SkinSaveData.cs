namespace Savedata.v6;

/// <summary>The player's skins, as stored.</summary>
public sealed class SkinSaveData
{
    public string? currentSkinId;
    public List<string> obtainedSkins = [];
    public List<LockSkinInfo> lockSkinInfos = [];
}
