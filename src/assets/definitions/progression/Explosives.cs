namespace Quillo.Assets;

/// <summary>The kinds of charge. A radius of 2 covers three cells by three.</summary>
public static class Explosives
{
    public static readonly ExplosiveItemAttribute Tnt = Kind("TNT", fuse: 3, ExplosiveTemplates.BurningTnt);

    /// <summary>A barrel broken by a pickaxe, which leaves time to watch.</summary>
    public static readonly ExplosiveItemAttribute Barrel = Kind("Barrel", fuse: 2, ExplosiveTemplates.BurningBarrel);

    /// <summary>A barrel caught in a blast, which follows quickly so that a chain ripples.</summary>
    public static readonly ExplosiveItemAttribute ChainedBarrel =
        Kind("ChainedBarrel", fuse: 0.6f, ExplosiveTemplates.BurningBarrel);

    private static ExplosiveItemAttribute Kind(string id, float fuse, Template model) => new()
    {
        id = id,
        explosionRadius = 2,
        interval = fuse,
        explosiveModel = model,
        explosionEffect = ExplosiveTemplates.Blast,
        cameraShakeDuration = 0.5f,
    };
}
