/*
 * Supplies the campaign's floor groups, which GameApplication.Create plays when it is given no
 * list of its own.
 */
namespace Quillo.Assets;

public static partial class GameApplication
{
    /// <summary>The islands in play order.</summary>
    public static List<FloorGroup> Campaign => [AmberQuarry.Group, FrostHollow.Group, EmberDeep.Group];

    static partial void AddCampaign(List<FloorGroup> groups) => groups.AddRange(Campaign);
}
