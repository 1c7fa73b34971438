namespace Quillo.OutGame;

/// <summary>A list of missions as a <see cref="DailyMissionWindow"/> shows it.</summary>
public sealed class MissionData
{
    public List<MissionElementSaveData> dataList = [];
    public bool hasGotAllMissionCompleteReward;
}
