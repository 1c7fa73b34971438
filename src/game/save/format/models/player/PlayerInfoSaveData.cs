using System.Text.Json.Serialization;

namespace SaveDataModels.v6;

/// <summary>The file "PlayerInfo.dat", whose version speaks for the whole folder.</summary>
public sealed class PlayerInfoSaveData : SaveDataModel_v6
{
    /// <summary>Null until the first start gives it, but the key is always written.</summary>
    [JsonRequired]
    [NeverEmpty]
    public string? id;

    [NeverNegative]
    public int playTime;

    public required DateTimeRaw lastLoginDate;
    public required DateTimeRaw lastLogoutDate;
    public required DateTimeRaw currentLoginDate;
    public required DateTimeRaw currentLogoutDate;

    [NeverNegative]
    public int loginCount;

    [NeverNegative]
    public int loginCountByDay = 1;
}
