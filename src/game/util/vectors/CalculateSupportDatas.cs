/// <summary>Axis masks, and random vectors whose components lie from -1 to 1.</summary>
public static class CalculateSupportDatas
{
    public static readonly Vector3 xz = new(1, 0, 1);
    public static readonly Vector3 yz = new(0, 1, 1);

    /// <summary>The vector drawn last.</summary>
    public static Vector3 randomizeVectorCalcData { get; private set; }

    public static Vector3 GetRandomizeVector() => randomizeVectorCalcData = Vector3Extensions.GetRandomizeVector();

    public static Vector3 GetRandomizeVectorXZ() => randomizeVectorCalcData = Vector3Extensions.GetRandomizeVectorXZ();
}
