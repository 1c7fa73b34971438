/*
 * Answers questions about floors by searching the ordered groups for a floor id, usually the one
 * in the save data. Locate does the search and returns a pair of group and floor index, on which
 * the other lookups build. AnswerFloorQueries hands these methods to GameEvent, through which
 * other code can ask without a reference to this class.
 */
namespace Quillo;

// Where the player is among the floors. An id that names no floor stands for the very first one.
public sealed partial class GameMain
{
    /// <summary>
    /// Filled by the first query for the current group and then reused for as long as it is not
    /// null.
    /// </summary>
    private FloorGroup? currentFloorGroup;

    private string? CurrentFloorID => SaveDataUtility.GetCurrentFloor(saveData).id;

    public static FloorDefinition GetFloorDefinition(string? floorID, List<FloorGroup> groups)
    {
        // The default pair is (0, 0), which gives the fallback to the first floor; it needs a
        // first group with at least one floor, or the indexing throws.
        var (group, floor) = Locate(floorID, groups) ?? default;
        return groups[group].Floors[floor];
    }

    /// <summary>
    /// Counts within the group, so the first floor of any group gives 0, and so does an unknown id.
    /// </summary>
    public static int GetFloorDefinitionIndexInGroup(string? floorID, List<FloorGroup> groups) =>
        Locate(floorID, groups)?.Floor ?? 0;

    /// <summary>
    /// Returns null for an unknown id, so that each caller picks its own fallback. The first match
    /// wins if an id occurs twice.
    /// </summary>
    private static (int Group, int Floor)? Locate(string? floorID, List<FloorGroup> groups)
    {
        for (var group = 0; group < groups.Count; group++)
        {
            for (var floor = 0; floor < groups[group].Floors.Count; floor++)
            {
                if (groups[group].Floors[floor].ID == floorID)
                {
                    return (group, floor);
                }
            }
        }

        return null;
    }

    private void AnswerFloorQueries(GameEvent gameEvent)
    {
        // Queries are assigned, since one answer is wanted, and this replaces any earlier handler;
        // the two notifications at the end are added beside existing ones.
        gameEvent.getCurrentFloorIndex = GetCurrentFloorDefinitionIndex;
        gameEvent.getCurrentFloorDefinition = GetCurrentFloorDefinition;
        gameEvent.getFloorDefinition = floorID => GetFloorDefinition(floorID, floorGroups);
        gameEvent.getNextFloorDefinition = GetNextFloorDefiniton;
        gameEvent.getCurrentFloorGroup = GetCurrentCachedFloorGroup;
        gameEvent.getCurrentFloorGroupIndex = GetCurrentFloorGroupIndex;
        gameEvent.getAllFloorGroups = GetAllFloorGroups;
        gameEvent.getClearedFloorGroupCount = GetClearedFloorGroupCount;
        gameEvent.getIsLastFloor = IsLastFloor;
        gameEvent.getIsLastFloorInGroup = IsLastFloorInGroup;
        gameEvent.onChangeFloor += ChangeFloor;
        gameEvent.onLevelUpFloorGroup += LevelUpFloorGroup;
    }

    private FloorDefinition GetCurrentFloorDefinition() => GetFloorDefinition(CurrentFloorID, floorGroups);

    private int GetCurrentFloorDefinitionIndex() => GetFloorDefinitionIndexInGroup(CurrentFloorID, floorGroups);

    private int GetCurrentFloorGroupIndex() => Locate(CurrentFloorID, floorGroups)?.Group ?? 0;

    private FloorGroup GetCurrentFloorGroup() => floorGroups[GetCurrentFloorGroupIndex()];

    private FloorGroup GetCurrentCachedFloorGroup() => currentFloorGroup ??= GetCurrentFloorGroup();

    private List<FloorGroup> GetAllFloorGroups() => floorGroups;

    /// <summary>The floor after the very last is the very first.</summary>
    private FloorDefinition GetNextFloorDefiniton()
    {
        // With groups of three and two floors, the last floor of the first group gives next = 3,
        // so group (0 + 1) % 2 = 1 supplies its first floor. From the last floor of the second
        // group, (1 + 1) % 2 = 0 leads back to the start.
        var floors = GetCurrentFloorGroup().Floors;
        var next = GetCurrentFloorDefinitionIndex() + 1;
        return next < floors.Count
            ? floors[next]
            : floorGroups[(GetCurrentFloorGroupIndex() + 1) % floorGroups.Count].Floors[0];
    }

    private bool IsLastFloor(string floorID) => floorID == floorGroups[^1].Floors[^1].ID;

    /// <summary>
    /// An unknown id fails the pattern and gives false, with no fallback to the first floor here.
    /// </summary>
    private bool IsLastFloorInGroup(string floorID) =>
        Locate(floorID, floorGroups) is var (group, floor) && floor == floorGroups[group].Floors.Count - 1;

    private int GetClearedFloorGroupCount() => saveData.GetSaveData<FloorGroupListSaveData>() is { } list
        ? SaveDataUtility.GetClearedFloorGroupCount(list)
        : 0;
}
