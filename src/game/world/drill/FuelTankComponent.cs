/// <summary>The drill's tank. Its amounts are summed coal prices.</summary>
public sealed class FuelTankComponent : Component
{
    /// <summary>The amount before the latest hand-in.</summary>
    public int beforeAmount;

    public int fuelAmount;

    /// <summary>The floor's quota.</summary>
    public int maxFuelAmount;

    public required DrillAnimator drillAnimator;
    public required DepthMonitorAnimator depthMonitorAnimator;

    /// <summary>What stays hidden until the tutorial shows the drill.</summary>
    public List<SceneObject> tutorialPopObjects = [];

    /// <summary>The hidden objects, each with the scale that it pops in to.</summary>
    public List<(SceneObject Object, Vector3 Scale)> popObjectScales = [];

    public bool IsFull => fuelAmount >= maxFuelAmount;
}
