/*
 * Builds the powder barrel out of the stones' parts. Stones.Shell makes it minable with the
 * durability in Staves, and the explosive component beside it in the same entity carries the
 * blast's range and attributes.
 */
namespace Quillo.Assets;

/// <summary>The powder barrel: a stone that gives nothing, but goes off when it breaks.</summary>
public static class Barrels
{
    /// <summary>
    /// Zero drops keep it from yielding anything, but the drop attribute still gets an id. At about
    /// 100 durability a hit, 300 lasts a new pickaxe three hits.
    /// </summary>
    private static readonly NaturalResourceData Staves = new()
    {
        durability = 300,
        resourceDropCount = 0,
        dropItemAttribute = new DropItemAttribute { id = "Barrel" },
        stoneAnimatorPrefab = new("Struck barrel", root =>
        {
            var body = root.AddModel("Barrel", ExplosiveModels.Barrel);
            root.Add(Stones.Flinch(body.SceneObject, body));
        }),
        vfxDestroyedPrefab = MiningEffects.Break,
    };

    /// <summary>
    /// The range is read from the same attribute that the barrel uses, so changing that attribute's
    /// radius changes both.
    /// </summary>
    public static readonly Template<EntityComponent> Powder = new("Barrel", root =>
    {
        var model = root.AddModel("Barrel", ExplosiveModels.Barrel).SceneObject;
        root.Add(new EntityComponent(
            Stones.Shell(root, Staves, model, Palette.Red),
            new ExplosiveBarrelComponent
            {
                explosiveRange = Explosives.Barrel.explosionRadius,
                normalBarrelAttribute = Explosives.Barrel,
                earlyBarrelAttribute = Explosives.ChainedBarrel,
            }));
    });
}
