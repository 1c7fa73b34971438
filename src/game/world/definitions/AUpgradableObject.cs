/// <summary>A building that has levels.</summary>
public abstract class AUpgradableObject
{
    /// <summary>Indexed by level.</summary>
    public List<LevelInfo> levelInfos = [];
}
