using System.Diagnostics.CodeAnalysis;

/// <summary>A gift from the game's operator to everyone who has played up to some version.</summary>
public class OperatorPresent
{
    public required string id;

    /// <summary>The newest version whose players are entitled.</summary>
    public VersionName targetVersion = new(0, 0, 0);

    public List<Union<ARewardItemAttribute>> RewardItems = [];

    public string ID => id;
    public VersionName TargetVersion => targetVersion;

    public static bool TryGetThisSaveData(
        SaveData saveData, string id, [NotNullWhen(true)] out OperatorPresentReceiveSaveData? record)
    {
        record = Records(saveData)?.presents.Find(present => present.id == id);
        return record is not null;
    }

    public bool IsTargetVersion(string? lastVersion) => new VersionName(lastVersion) <= targetVersion;

    /// <summary>Whether the player is entitled to the present and has not taken it.</summary>
    public virtual bool CanApply(SaveData saveData) =>
        TryGetThisSaveData(saveData, id, out var record)
            ? !record.isReceived
            : Records(saveData) is { } records && IsTargetVersion(records.lastLoginVersion);

    /// <summary>Records the entitlement, which then outlasts later versions.</summary>
    public virtual void CreateSaveData(SaveData saveData, GameEvent gameEvent) => Record(saveData, metadata: "");

    /// <summary>Grants what <see cref="GetRewardItemsWithCount"/> shows and marks the present as received.</summary>
    public virtual void ApplyReward(SaveData saveData, GameEvent gameEvent)
    {
        if (!TryGetThisSaveData(saveData, id, out var record))
        {
            return;
        }

        foreach (var (reward, count) in GetRewardItemsWithCount(saveData, gameEvent))
        {
            reward.ApplyReward(gameEvent, count);
        }

        record.isReceived = true;
    }

    public virtual List<(ARewardItemAttribute Reward, int Count)> GetRewardItemsWithCount(
        SaveData saveData, GameEvent gameEvent) => RewardsTimes(1);

    protected List<(ARewardItemAttribute Reward, int Count)> RewardsTimes(int factor) =>
        [.. RewardItems.Chosen().Select(reward => (reward, reward.getAmount * factor))];

    protected void Record(SaveData saveData, string metadata)
    {
        if (!TryGetThisSaveData(saveData, id, out _))
        {
            Records(saveData)?.presents.Add(new OperatorPresentReceiveSaveData(id, isReceived: false, metadata));
        }
    }

    private static OperatorPresentSaveData? Records(SaveData saveData) =>
        saveData.GetSaveData<PlayerInGameSaveData>()?.operatorPresent;
}
