namespace Quillo;

/// <summary>The base of every game system. Systems never call one another, but meet through what they share.</summary>
public abstract class AGameSystem
{
    // The master system sets these five, so a system's constructor must not touch them.
    public MasterSystem masterSystem = null!;
    public GameEvent gameEvent = null!;
    public GameFunction gameFunction = null!;
    public EntityManager entityManager = null!;
    public GameStat gameStat = null!;

    protected static ResourcesData Resources => Singleton.Resources;

    /// <summary>Puts the system's first values into the shared state.</summary>
    public virtual void SetupGameStat() { }

    /// <summary>Subscribes to the hub and takes on the queries that this system answers.</summary>
    public virtual void SetupEvents() { }

    /// <summary>Runs only in <see cref="MasterSystem.Destructor"/>; a floor change just drops the systems.</summary>
    public virtual void OnDestroy() { }

    /// <summary>Adapts the system's state to a data version.</summary>
    public virtual void Migration(string version) { }

    /// <summary>Runs once the placed entities are announced and the save is loaded, before the fade-in.</summary>
    public virtual void SystemSetupBeforeStart() { }

    /// <summary>
    /// Hands a routine to the <see cref="TweenSystem"/>, which steps it once a frame and ignores what it yields.
    /// </summary>
    protected void StartTween(IEnumerator routine) => gameEvent.onTweenActivate(this, routine);

    /// <inheritdoc cref="MasterSystem.ReleaseWithScene"/>
    protected void ReleaseWithScene(Action release) => masterSystem.ReleaseWithScene(release);
}
