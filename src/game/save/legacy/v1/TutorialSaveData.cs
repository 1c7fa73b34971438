namespace SaveDataModels.v1;

/// <summary>The file "Tutorial.dat" with its first three flags.</summary>
public sealed class TutorialSaveData : SaveDataModel_v1
{
    public bool hasMovedOnce;
    public bool hasAssignedMinerOnce;
    public bool hasGotExplosiveOnce;
}
