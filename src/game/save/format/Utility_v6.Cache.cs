namespace SaveDataModels.v6;

public static partial class Utility_v6
{
    /// <summary>The texts of one save, which later changes to the parts no longer reach.</summary>
    /// <param name="ISaveDatas">The top-level files, in the registry's order.</param>
    public record CachedJSONs(List<(Type Part, string Json)> ISaveDatas)
    {
        internal virtual IEnumerable<CachedFloorGroup> Groups => [];
    }

    /// <summary>An ordinary save; the last four are null when no group holds the current floor.</summary>
    public sealed record CachedJSONs_CurrentFloorOnly(
        List<(Type Part, string Json)> ISaveDatas,
        string? CurrentFloorGroupID,
        string? CurrentFloorGroupJSON,
        string? CurrentFloorID,
        string? CurrentFloorJSON) : CachedJSONs(ISaveDatas)
    {
        internal override IEnumerable<CachedFloorGroup> Groups =>
            CurrentFloorGroupJSON is null || CurrentFloorJSON is null
                ? []
                : [new(CurrentFloorGroupID, CurrentFloorGroupJSON, [(CurrentFloorID, CurrentFloorJSON)])];
    }

    /// <summary>A save of every group and every floor.</summary>
    public sealed record CachedJSONs_AllFloors(
        List<(Type Part, string Json)> ISaveDatas,
        List<CachedFloorGroup> FloorGroups) : CachedJSONs(ISaveDatas)
    {
        internal override IEnumerable<CachedFloorGroup> Groups => FloorGroups;
    }

    /// <summary>The texts of a group's header and of its floors.</summary>
    public sealed record CachedFloorGroup(
        string? FloorGroupID,
        string FloorGroupJSON,
        List<(string? FloorID, string Json)> FloorJSONs)
    {
        internal static CachedFloorGroup Of(
            FloorGroupSaveData group, IEnumerable<Quillo.Core.FloorSaveData> floors, SaveFormat format) =>
            new(group.id, format.ToJson(group), [.. floors.Select(floor => (floor.id, format.ToJson(floor)))]);
    }
}
