/*
 * Holds the texts that Utility_v6.ToJson makes of one save, so that they can be written after the
 * live parts have moved on. ToJson picks the class: the plain one when no floor tree is due, one
 * of the two subclasses when it is. Groups gives all three one shape to read, so a consumer need
 * not ask which kind it got. A floor's text stands beside its group's text, not inside it.
 */
namespace SaveDataModels.v6;

public static partial class Utility_v6
{
    /// <summary>The texts of one save, which later changes to the parts no longer reach.</summary>
    /// <param name="iSaveDatas">The top-level files, in the registry's order.</param>
    public class CachedJSONs(List<(Type Part, string Json)> iSaveDatas)
    {
        /// <summary>
        /// Part is the runtime type of the live part, not of its stored model; SetDirty compares it
        /// with GetType() to find the parts that went into the cache.
        /// </summary>
        private readonly List<(Type Part, string Json)> iSaveDatas = iSaveDatas;

        public List<(Type Part, string Json)> ISaveDatas => iSaveDatas;

        internal virtual IEnumerable<CachedFloorGroup> Groups => [];
    }

    /// <summary>An ordinary save; the last four are null when no group holds the current floor.</summary>
    public sealed class CachedJSONs_CurrentFloorOnly(
        List<(Type Part, string Json)> iSaveDatas,
        string? currentFloorGroupID,
        string? currentFloorGroupJSON,
        string? currentFloorID,
        string? currentFloorJSON) : CachedJSONs(iSaveDatas)
    {
        private readonly string? currentFloorGroupID = currentFloorGroupID;
        private readonly string? currentFloorGroupJSON = currentFloorGroupJSON;
        private readonly string? currentFloorID = currentFloorID;
        private readonly string? currentFloorJSON = currentFloorJSON;

        public string? CurrentFloorGroupID => currentFloorGroupID;

        public string? CurrentFloorGroupJSON => currentFloorGroupJSON;

        public string? CurrentFloorID => currentFloorID;

        public string? CurrentFloorJSON => currentFloorJSON;

        /// <summary>
        /// The texts decide, not the ids: a group with a null id still counts when both texts are
        /// there. Group "g1" with floor "f1" gives one group of one floor; the four nulls from
        /// WithCurrentFloor give none.
        /// </summary>
        internal override IEnumerable<CachedFloorGroup> Groups =>
            currentFloorGroupJSON is null || currentFloorJSON is null
                ? []
                : [new(currentFloorGroupID, currentFloorGroupJSON, [(currentFloorID, currentFloorJSON)])];
    }

    /// <summary>A save of every group and every floor.</summary>
    public sealed class CachedJSONs_AllFloors(List<(Type Part, string Json)> iSaveDatas, List<CachedFloorGroup> floorGroups)
        : CachedJSONs(iSaveDatas)
    {
        private readonly List<CachedFloorGroup> floorGroups = floorGroups;

        public List<CachedFloorGroup> FloorGroups => floorGroups;

        internal override IEnumerable<CachedFloorGroup> Groups => floorGroups;
    }

    /// <summary>The texts of a group's header and of its floors.</summary>
    public sealed class CachedFloorGroup(
        string? floorGroupID, string floorGroupJSON, List<(string? FloorID, string Json)> floorJSONs)
    {
        private readonly string? floorGroupID = floorGroupID;
        private readonly string floorGroupJSON = floorGroupJSON;
        private readonly List<(string? FloorID, string Json)> floorJSONs = floorJSONs;

        public string? FloorGroupID => floorGroupID;

        public string FloorGroupJSON => floorGroupJSON;

        public List<(string? FloorID, string Json)> FloorJSONs => floorJSONs;

        /// <summary>
        /// The group's text is made from a header without floors, so the floors are passed
        /// separately. The spread runs the query at once, which fixes the texts at this moment.
        /// </summary>
        internal static CachedFloorGroup Of(
            FloorGroupSaveData group, IEnumerable<Quillo.Core.FloorSaveData> floors, SaveFormat format) =>
            new(group.id, format.ToJson(group), [.. floors.Select(floor => (floor.id, format.ToJson(floor)))]);
    }
}
