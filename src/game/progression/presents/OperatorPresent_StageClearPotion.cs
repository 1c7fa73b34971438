using System.Text.Json;

/// <summary>A present that is paid once for every floor that the player had cleared when it arrived.</summary>
public sealed class OperatorPresent_StageClearPotion : OperatorPresent
{
    /// <summary>Each level-up of a group stands for this many cleared floors.</summary>
    private const int FloorsPerGroup = 6;

    public override void CreateSaveData(SaveData saveData, GameEvent gameEvent)
    {
        if (CountClearedFloors(saveData) is >= 1 and var cleared)
        {
            Record(saveData, Json.Write(new SaveMetadata { clearedFloorCount = cleared }));
        }
    }

    public override List<(ARewardItemAttribute Reward, int Count)> GetRewardItemsWithCount(
        SaveData saveData, GameEvent gameEvent) =>
        RewardsTimes(ReadMetadata(saveData)?.clearedFloorCount ?? CountClearedFloors(saveData));

    private static int CountClearedFloors(SaveData saveData) =>
        saveData.GetSaveData<FloorGroupListSaveData>()?.floorGroups
            .Where(group => group.level >= 1)
            .Sum(group => (group.level - 1) * FloorsPerGroup + SaveDataUtility.GetFloorClearCount(group))
        ?? 0;

    private SaveMetadata? ReadMetadata(SaveData saveData)
    {
        if (!TryGetThisSaveData(saveData, id, out var record) || string.IsNullOrEmpty(record.metadata))
        {
            return null;
        }

        try
        {
            return Json.Read<SaveMetadata>(record.metadata);
        }
        catch (JsonException failure)
        {
            Log.Error($"Failed to parse save metadata: {failure}");
            return null;
        }
    }

    /// <summary>What the present's record remembers, as JSON.</summary>
    public sealed class SaveMetadata
    {
        public int clearedFloorCount;
    }
}
