/// <summary>A building that holds luggage on a row of slots and changes its look with its level.</summary>
public sealed class StorageComponent : Component
{
    /// <summary>Whether the building is popping up after a new level; arriving luggage waits for that to end.</summary>
    public enum State
    {
        idle,
        animated,
    }

    /// <summary>The slots, in order; their number is the capacity.</summary>
    public List<SceneObject> stockingPoints = [];

    public List<BuggageComponent> stockingBuggages = [];
    public required StorageType storageType;
    public int storageLevel;

    /// <summary>Luggage can be put here but not taken.</summary>
    public bool onlyPutable;

    public required Shape collider;
    public required ColliderTriggerListener listener;

    /// <summary>Holds the look of the current level.</summary>
    public required SceneObject rendererParent;

    public Animator? spawnAnimator;

    /// <summary>The look that is shown now.</summary>
    public EntityComponent? rendererPrefab;

    public State state;

    /// <summary>How the storage receives luggage.</summary>
    public AStorageEffectFuncs? storageEffectFunc;

    public int FreeSlots => stockingPoints.Count - stockingBuggages.Count;
}
