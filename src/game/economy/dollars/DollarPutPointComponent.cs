/// <summary>A block of slots beside a release point on which dollar stacks pile up for the player to pick up.</summary>
public sealed class DollarPutPointComponent : Component
{
    public List<DollarStackComponent> stockDollars = [];

    /// <summary>The first slot; the others follow it along x, then z, then upward.</summary>
    public required SceneObject putStartPoint;

    /// <summary>Slots along x, upward and along z.</summary>
    public Int3 maxStack;

    /// <summary>How many stacks fit, once set up; -1 before.</summary>
    public int stackVolume = -1;
}
