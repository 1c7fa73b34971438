namespace SaveDataModels.v6;

/// <summary>The file "PlayerInfo.dat", whose version speaks for the whole folder.</summary>
public sealed class PlayerInfoSaveData : SaveDataModel_v6
{
    public string? id;
    public int playTime;
    public required DateTimeRaw lastLoginDate;
    public required DateTimeRaw lastLogoutDate;
    public required DateTimeRaw currentLoginDate;
    public required DateTimeRaw currentLogoutDate;
    public int loginCount;
    public int loginCountByDay = 1;
}
