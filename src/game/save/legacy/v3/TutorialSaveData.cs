namespace SaveDataModels.v3;

/// <summary>The file "Tutorial.dat" before the shop button.</summary>
public sealed class TutorialSaveData : SaveDataModel_v3
{
    public bool hasMovedOnce;
    public bool hasAssignedMinerOnce;
    public bool hasGotExplosiveOnce;
    public bool hasPlacedExplosiveOnce;
}
