/*
 * Adds the lift, tent and stranded-miner cells to the legend while its constructor runs.
 */
using PrefabID = FloorGridSettings.PrefabID;

namespace Quillo.Assets;

public sealed partial class Legend
{
    static partial void AddEconomy(Dictionary<char, PrefabID> cells, FloorGridSettings settings)
    {
        cells['L'] = new("lift", Lift.Template);
        cells['H'] = new("tent", Tent.Template);
        cells['M'] = new("rewardMiner", Miners.Stranded);
        // SurfaceCell and IsBridge dereference these two settings when a map is read.
        settings.minecartSettings = Tracks.With(Minecarts.Broken);
        settings.bridgeSettings = Bridges.Settings;
    }
}
