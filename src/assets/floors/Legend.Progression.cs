namespace Quillo.Assets;

// The cells of the smithy, the TNT box, chests and barrels.
public sealed partial class Legend
{
    static partial void AddProgression(Dictionary<char, FloorGridSettings.PrefabID> cells, FloorGridSettings settings)
    {
        cells['U'] = new("upgradeArea", UpgradeTemplates.Smithy);
        cells['X'] = new("tntBox", ExplosiveTemplates.TntBox);
        cells['C'] = new("chest", Chests.Treasure);
        cells['B'] = new("barrel", Barrels.Powder);
    }
}
