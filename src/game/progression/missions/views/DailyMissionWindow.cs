namespace Quillo.OutGame;

/// <summary>The views of one day's missions, under the view of the reward for completing them all.</summary>
public sealed class DailyMissionWindow : Behaviour
{
    public required MissionView allCompleteView;
    public MissionView[] missionViews = [];
}
