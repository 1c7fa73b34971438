namespace Quillo.Assets;

public static partial class GameApplication
{
    static partial void AddCampaign(List<FloorGroup> groups) =>
        groups.AddRange([AmberQuarry.Group, FrostHollow.Group, EmberDeep.Group]);
}
