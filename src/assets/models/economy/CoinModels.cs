namespace Quillo.Assets;

/// <summary>Coins as they lie in the lift's cage and fly to the player.</summary>
public static class CoinModels
{
    /// <summary>The room that one coin takes in a stack.</summary>
    public static readonly Vector3 Size = new(0.52f, 0.14f, 0.52f);

    public static readonly Mesh Gold = Coin(Palette.Gold, Outline.Star(5, 0.15f, 0.075f)).ToMesh();
    public static readonly Mesh Frost = Coin(Palette.Blue.Lighter(0.55f), Outline.Star(6, 0.16f, 0.06f)).ToMesh();
    public static readonly Mesh Ember = Coin(Palette.Orange, Outline.Circle(0.14f, 4)).ToMesh();

    /// <summary>A coin lying flat, centred on the origin, with a dark edge and a stamp on either face.</summary>
    public static Model Coin(Color metal, Vector2[] stamp)
    {
        var face = new Model()
            .Lathe([(0.25f, 0.06f), (0.19f, 0.06f)], metal.Glowing(0.25f), sides: 10)
            .Flat(Outline.Circle(0.21f, 10), Color.Lerp(metal, Palette.Timber, 0.3f).Glowing(0.25f), new(0, 0.04f, 0))
            .Flat(stamp, metal.Lighter(0.6f).Glowing(0.4f), new(0, 0.055f, 0));
        return new Model()
            .Lathe([(0.25f, -0.06f), (0.25f, 0.06f)], Color.Lerp(metal, Palette.DarkTimber, 0.4f), sides: 10)
            .Add(face)
            .Add(face, turn: new(0, 0, 180));
    }
}
