namespace Quillo.Assets;

/// <summary>What flies about when a stone is worked.</summary>
public static class MiningEffects
{
    public static readonly Template Break = new("StoneBreak", root => root.Add(new VFXDestroyedDebris
    {
        vfxDebris = root.AddEffect(Effects.Burst, Vector3.Up * 0.6f),
        vfxSmoke = root.AddEffect(Effects.Dust, Vector3.Up * 0.2f),
    }));

    /// <summary>The fright of a miner who runs from a charge.</summary>
    public static readonly Template<EntityComponent> Sweat = new("Sweat", root =>
    {
        root.AddEffect(Effects.Sweat, Vector3.Up * 1.8f).Playing();
        root.Add(new EntityComponent(new LifeTimeComponent { lifetime = 2 }));
    });

    /// <summary>Adds the chips and sparks of a figure's hits, where its pickaxe lands.</summary>
    public static VFXHitDebrisPlayer AddHitDebris(this SceneObject figure)
    {
        var point = figure.AddChild("HitPoint", new(0, 1, 1.1f));
        return point.Add(new VFXHitDebrisPlayer
        {
            vfxDebris = point.AddEffect(Effects.Chips),
            vfxSpark = point.AddEffect([Effects.Sparks, Effects.Flash]),
        });
    }
}
