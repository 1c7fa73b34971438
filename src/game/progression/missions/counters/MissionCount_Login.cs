/*
 * Subscribes to no event: the start of the mission itself is what may report a day.
 */
namespace Quillo.OutGame;

/// <summary>Counts the days on which the game is played.</summary>
public sealed class MissionCount_Login : AMissionCountTypeAttribute
{
    public override void SetCountEvent(SaveData saveData)
    {
        if (saveData.GetSaveData<PlayerInGameSaveData>()?.missions is not { } missions
            || (missions.weekly.Find(IsOwn) ?? missions.daily.Find(IsOwn)) is not { } record)
        {
            return;
        }

        // Needs lastResetTime to still hold the previous start. A second start today with progress
        // 1 adds nothing, while progress 0 counts today.
        if (record.progress == 0 || missions.lastResetTime.ToDateTime().Date != Clock.Now.Date)
        {
            ReportOne();
        }
    }

    public override void DeleteCountEvent() { }

    private bool IsOwn(MissionSaveData record) => record.id == Mission.id;
}
