namespace Quillo.OutGame;

/// <summary>A goal to count up to, and the rewards for reaching it.</summary>
public abstract class AMissionDefinition
{
    /// <summary>The key of the mission's save records, unique across missions and quests.</summary>
    public required string id;

    public string description = "";
    public int goalCount = 1;
    public Sprite? icon;

    /// <summary>What is counted; every started mission works on a copy of it.</summary>
    public Union<AMissionCountTypeAttribute> missionCountTypeAttribute = new();

    public List<Union<ARewardItemAttribute>> rewards = [];

    /// <summary>The running record of this mission when it stands at the given progress.</summary>
    public AMissionSaveData RunningAt(int progress) =>
        new() { id = id, progressCount = progress, isCompleted = progress >= goalCount };
}
