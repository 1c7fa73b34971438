/*
 * Registers '?' before the Legend constructor copies the cells into prefabIDs.
 */
namespace Quillo.Assets;

public sealed partial class Legend
{
    static partial void AddSigns(Dictionary<char, FloorGridSettings.PrefabID> cells) =>
        cells['?'] = new("showMap", MapSign.Template);
}
