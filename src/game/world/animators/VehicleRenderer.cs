/// <summary>The parts of a vehicle's model that riding needs to reach.</summary>
public sealed class VehicleRenderer : Behaviour
{
    public required SceneObject renderersRoot;
    public List<MeshView> renderers = [];
    public required Animator animator;
}
