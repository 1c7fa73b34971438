/// <summary>Axis masks, and random 3D vectors whose components lie from -1 to 1.</summary>
public static class Vector3Extensions
{
    public static readonly Vector3 xz = new(1, 0, 1);
    public static readonly Vector3 yz = new(0, 1, 1);

    /// <summary>The vector drawn last.</summary>
    public static Vector3 calculationData { get; private set; }

    public static Vector3 GetRandomizeVector() => calculationData = new(Draw(), Draw(), Draw());

    public static Vector3 GetRandomizeVectorXZ() => calculationData = new(Draw(), 0, Draw());

    private static float Draw() => Rng.Range(-1f, 1f);
}
