/// <summary>A miner: a figure that follows the player in a chain and walks off to mine stones.</summary>
public sealed class PicManComponent : Component
{
    /// <summary>What a miner is busy with.</summary>
    public enum State
    {
        Spawn,

        /// <summary>Follows its target if it has one, and joins a chain when touched.</summary>
        Idle,
        SingleBring,
        MultiBring,
        Despawn,

        /// <summary>Is led by a routine: out of the tent, or to a work spot.</summary>
        Effect,

        /// <summary>Swings at a stone.</summary>
        Collect,
    }

    /// <summary>The miner's trigger, whose width is the spacing of the chain.</summary>
    public required Shape collider;

    public required ColliderTriggerListener listener;
    public State state;

    /// <summary>The chain that the miner belongs to, or left for a stone.</summary>
    public PorterComponent? headPorter;

    public Entity? followTarget;
    public string followTargetName = "";

    /// <summary>The follow target, for as long as it is within the miner's trigger.</summary>
    public List<EntityComponent> nearByHumans = [];

    public required Navigator navMeshAgent;

    /// <summary>The agent's acceleration while the miner is in view.</summary>
    public float baseSpeed;

    /// <summary>Makes the miner one that a chain can pick up.</summary>
    public void BecomeIdle()
    {
        state = State.Idle;
        owner.gameObject.Layer = LayerDefinition.LAYERDEFINITION_STICKMAN;
    }

    /// <summary>Walks behind <paramref name="target"/> from now on, or behind nobody.</summary>
    public void Follow(Entity? target)
    {
        followTarget = target;
        followTargetName = target?.gameObject.Name ?? "";
    }
}
