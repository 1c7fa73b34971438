/// <summary>The cell kinds that a floor grid is made of, and the template of each.</summary>
public sealed class FloorGridSettings
{
    public string name = "";
    public required PrefabID playerID;
    public MinecartRootSettings minecartSettings = new();
    public BrokenBridgesSettings bridgeSettings = new();

    /// <summary>Ids that have no template on purpose.</summary>
    public List<string> ignoreIDs = [];

    public List<PrefabID> prefabIDs = [];

    /// <summary>
    /// Looks an id up in <see cref="prefabIDs"/>, and warns of one that is neither there nor ignored.
    /// </summary>
    public bool TryGetPrefab(string id, out Template? prefab)
    {
        prefab = null;
        if (ignoreIDs.Contains(id))
        {
            return false;
        }

        if (prefabIDs.Find(entry => entry.id == id) is not { } found)
        {
            Log.Warning($"{id}がFloorGridSettingsに存在しない at {name}");
            return false;
        }

        prefab = found.prefab;
        return true;
    }

    /// <summary>Every cell kind by its id; the first entry of an id wins.</summary>
    public Dictionary<string, PrefabID> GetPrefabIDDictionary()
    {
        PrefabID[] all = [playerID, .. minecartSettings.Cells, .. bridgeSettings.Cells, .. prefabIDs];
        return all.DistinctBy(entry => entry.id).ToDictionary(entry => entry.id);
    }

    /// <summary>Warns of each listed cell kind that lacks a template.</summary>
    public void OnValidate()
    {
        foreach (var entry in prefabIDs.Where(entry => entry.prefab is null))
        {
            Log.Warning($"PrefabIDsの  <color=yellow>{entry.id}</color>  のプレハブがNULL at {name}");
        }
    }

    /// <summary>A cell kind and its template.</summary>
    public sealed record PrefabID(string id, Template? prefab);

    /// <summary>The cell kinds and templates that a minecart route is built from.</summary>
    public sealed class MinecartRootSettings
    {
        public Template<EntityComponent>? minecartPrefab;
        public Template<EntityComponent>? railwayRootPrefab;
        public string startID = "minecartStart";
        public Template? startPrefab;
        public string railID = "rail";
        public Template? railPrefab;
        public string railWaterID = "railWater";
        public Template? railWaterPrefab;
        public string goalID = "minecartGoal";
        public Template? goalPrefab;

        public PrefabID[] Cells =>
        [
            new(startID, startPrefab), new(railID, railPrefab), new(railWaterID, railWaterPrefab),
            new(goalID, goalPrefab),
        ];
    }

    /// <summary>The cell kinds of a broken bridge, one for each facing.</summary>
    public sealed class BrokenBridgesSettings
    {
        public string northID = "bridgeNorth";
        public Template? northPrefab;
        public string eastID = "bridgeEast";
        public Template? eastPrefab;
        public string southID = "bridgeSouth";
        public Template? southPrefab;
        public string westID = "bridgeWest";
        public Template? westPrefab;

        public PrefabID[] Cells =>
            [new(northID, northPrefab), new(eastID, eastPrefab), new(southID, southPrefab), new(westID, westPrefab)];
    }
}
