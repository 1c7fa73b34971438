namespace Quillo;

/// <summary>The hub through which the systems of one game scene announce, command and ask.</summary>
/// <remarks>
/// A notification is an action with any number of handlers, which run inside the raiser's call: the entity store's
/// first, then the systems' in array order, then the presenter's. A query is a function with one answerer, who is in
/// place by the time play starts. The fields are declared by area in the other parts of this class.
/// </remarks>
public sealed partial class GameEvent
{
#pragma warning disable CS8618 // Each query is set by its answerer while the systems are wired.
    public GameEvent()
#pragma warning restore CS8618
    {
    }

    /// <summary>Starts a routine that is stepped once a frame (owner, routine).</summary>
    public Action<AGameSystem?, IEnumerator> onTweenActivate = (_, _) => { };

    /// <summary>Calls an action after a delay in seconds.</summary>
    public Action<float, Action?>? onTweenDelay;

    /// <summary>A new local calendar day began (daily offers reset).</summary>
    public Action? onChangeDay;

    /// <summary>Loading finished and play begins.</summary>
    public Action? onGameStart;

    /// <summary>Goes to the next floor (after the leave-floor sequence).</summary>
    public Action onNextFloor = () => { };

    /// <summary>
    /// Gives or takes the player's control. <see cref="GameStat.playable"/> follows after all systems.
    /// </summary>
    public Action<bool> onChangePlayable = _ => { };

    /// <summary>Asks for a store review.</summary>
    public Action onRequestReview = () => { };

    /// <summary>An entity came into play: placed in the scene, newly made or taken from the pool.</summary>
    public Action<Entity>? onSpawnedEntity;

    /// <summary>An entity left play, which frees it for the pool.</summary>
    public Action<Entity>? onRemovedEntity;

    /// <summary>Preloading has finished.</summary>
    public Action? onFinishedPreload;

    /// <summary>Removes a scene object.</summary>
    public Action<SceneObject>? onRemoveGameObject;
}
