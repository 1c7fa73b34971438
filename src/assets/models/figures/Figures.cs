namespace Quillo.Assets;

/// <summary>The people of the mine.</summary>
public static class Figures
{
    /// <summary>Adds the player's figure, about 2.4 units tall.</summary>
    public static Figure Hero(SceneObject parent) => new(parent, Outfit.Hero, scale: 1.05f, greets: true);

    /// <summary>Adds a hired miner, about 1.8 units tall.</summary>
    public static Figure Miner(SceneObject parent) => new(parent, Outfit.Miner, scale: 0.8f);
}
