namespace SaveDataModels.v1;

/// <summary>The file "PlayerInfo.dat" before the logout dates.</summary>
public sealed class PlayerInfoSaveData : SaveDataModel_v1
{
    public string? id;
    public int playTime;
    public required v6.DateTimeRaw lastLoginDate;
    public required v6.DateTimeRaw currentLoginDate;
    public int loginCount;
    public int loginCountByDay = 1;
}
