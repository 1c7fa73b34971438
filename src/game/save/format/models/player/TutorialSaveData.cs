namespace SaveDataModels.v6;

/// <summary>The file "Tutorial.dat".</summary>
public sealed class TutorialSaveData : SaveDataModel_v6
{
    public bool hasMovedOnce;
    public bool hasAssignedMinerOnce;
    public bool hasGotExplosiveOnce;
    public bool hasPlacedExplosiveOnce;

    /// <summary>Despite its name, whether the shop button has appeared.</summary>
    public bool hasShownInterstitialOnce;
}
