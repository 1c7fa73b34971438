/// <summary>A piece of luggage, which one carrier takes or several miners drag.</summary>
public sealed class BuggageComponent : Component
{
    /// <summary>Where a piece is on its way.</summary>
    public enum State
    {
        Spawn,
        Idle,

        /// <summary>Is being handed in at a release point.</summary>
        Effect,
    }

    public required BuggageType buggageType;
    public MeshView? renderer;
    public MeshView? meshFilter;
    public required Shape collider;
    public ColliderTriggerListener? listener;
    public Body? rigidbody;

    /// <summary>The kind's price power times that of the storage level that made the piece.</summary>
    public int fixedPricePower;

    // The carriers of a large piece, index for index.
    public List<BuggageHolderComponent> bringingHolders = [];
    public List<PicManComponent> bringingPicmans = [];
    public List<MoveComponent> bringingPicmansMove = [];

    public State state = State.Idle;

    /// <summary>The piece takes more than one miner to carry.</summary>
    public bool IsLarge => buggageType.requirePicman > 1;
}
