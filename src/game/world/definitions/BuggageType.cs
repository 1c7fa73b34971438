/// <summary>One kind of luggage.</summary>
public sealed class BuggageType
{
    public required Mesh mesh;
    public required Material material;
    public Vector3 colliderScale;
    public Vector3 rendererScale;
    public int pricePower = 1;

    /// <summary>The number of miners it takes to carry.</summary>
    public int requirePicman = 1;

    public float mass = 1;
}
