namespace SaveDataModels.vTest;

/// <summary>The file "PlayerInfo.dat" of the development layout.</summary>
public sealed class PlayerInfoSaveData : SaveDataModel_vTest
{
    public string? id;
    public int playTime;
    public required v6.DateTimeRaw lastLoginDate;
    public required v6.DateTimeRaw currentLoginDate;
    public int loginCount;
    public int loginCountByDay = 1;

    /// <summary>A second copy of the id, never carried over.</summary>
    public string? test;
}
