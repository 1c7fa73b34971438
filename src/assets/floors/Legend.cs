using PrefabID = FloorGridSettings.PrefabID;

namespace Quillo.Assets;

/// <summary>What the characters of a <see cref="FloorMap"/> stand for on one island.</summary>
/// <remarks>
/// <code>
/// terrain   . ground   : path   , meadow   # cliff   ~ water or lava   T tree or crates
/// stones    o coal   O coal seam   r rock   t token   1 2 3 the island's ores, by rising worth   B barrel
/// places    P start   D drill   L lift   H tent   U upgrades   X TNT box   C chest   M stranded miner   ? map sign
/// surface   S = G a track's start, rails and goal   ^ &gt; v &lt; a broken bridge
/// </code>
/// A building is three cells wide and has its pad on the two rows below it. The drill, the lift and the tent stand on
/// the row below the cliff, and their footprints fill the cells behind them, where they would hide the player.
/// </remarks>
public sealed partial class Legend
{
    private readonly Dictionary<char, PrefabID> cells;

    public Legend(Island island)
    {
        Settings =
            new() { name = island.Name, playerID = new("player", Player.Template), ignoreIDs = [FloorGrid.WallId] };
        cells = new()
        {
            ['P'] = Settings.playerID,
            ['D'] = new("drill", Drill.Template),
            ['o'] = new("coal", Stones.Coal),
            ['O'] = new("coalSeam", Stones.CoalSeam),
            ['r'] = new(NaturalResourceSystem.RockCellId, Stones.Rock),
            ['t'] = new("token", Stones.Token),
            ['1'] = new("commonOre", island.CommonOre),
            ['2'] = new("fineOre", island.FineOre),
            ['3'] = new("preciousOre", island.PreciousOre),
        };
        AddEconomy(cells, Settings);
        AddProgression(cells, Settings);
        AddSigns(cells);
        Settings.prefabIDs = [.. cells.Values];
    }

    public FloorGridSettings Settings { get; }

    public static Terrain? TerrainOf(char symbol) => symbol switch
    {
        '.' => Terrain.Ground,
        ':' => Terrain.Path,
        ',' => Terrain.Meadow,
        '#' => Terrain.Wall,
        '~' => Terrain.Water,
        'T' => Terrain.Prop,
        _ => null,
    };

    /// <summary>Whether the thing stands over an open shaft: the lift's, or the drill's bore.</summary>
    public static bool StandsOverAShaft(char symbol) => symbol is 'L' or 'D';

    public PrefabID? MainCell(char symbol) => cells.GetValueOrDefault(symbol);

    public PrefabID? SurfaceCell(char symbol, Terrain below)
    {
        var (track, bridge) = (Settings.minecartSettings, Settings.bridgeSettings);
        return symbol switch
        {
            'S' => new(track.startID, track.startPrefab),
            '=' when below == Terrain.Water => new(track.railWaterID, track.railWaterPrefab),
            '=' => new(track.railID, track.railPrefab),
            'G' => new(track.goalID, track.goalPrefab),
            '^' => new(bridge.northID, bridge.northPrefab),
            '>' => new(bridge.eastID, bridge.eastPrefab),
            'v' => new(bridge.southID, bridge.southPrefab),
            '<' => new(bridge.westID, bridge.westPrefab),
            _ => null,
        };
    }

    public bool IsBridge(string id) => Settings.bridgeSettings.Cells.Any(bridge => bridge.id == id);

    static partial void AddEconomy(Dictionary<char, PrefabID> cells, FloorGridSettings settings);

    static partial void AddProgression(Dictionary<char, PrefabID> cells, FloorGridSettings settings);

    static partial void AddSigns(Dictionary<char, PrefabID> cells);
}
