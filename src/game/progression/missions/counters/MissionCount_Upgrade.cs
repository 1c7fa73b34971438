/*
 * Catches up with the level already reached when the mission starts, then adds one for each
 * purchase of the same upgrade.
 */
namespace Quillo.OutGame;

/// <summary>Keeps a mission's progress at the level reached in one upgrade.</summary>
public sealed class MissionCount_Upgrade : AMissionCountTypeAttribute
{
    public required UpgradeType upgradeType;

    public override void SetCountEvent(SaveData saveData)
    {
        Events.onUpgradedPlayer += Count;
        // Only the difference is reported: level 4 with progress 1 adds 3, and a missing status
        // adds nothing.
        if (Stat.StatusOf(upgradeType) is { } status && status.level > Progress)
        {
            Report(status.level - Progress);
        }
    }

    public override void DeleteCountEvent() => Events.onUpgradedPlayer -= Count;

    private void Count(UpgradeType bought)
    {
        if (bought == upgradeType)
        {
            ReportOne();
        }
    }
}
