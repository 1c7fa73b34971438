/// <summary>Adds miners to the end of the chain that follows the player.</summary>
public sealed class PorterSystem(TutorialSaveData saveData) : AGameSystem
{
    public readonly TutorialSaveData saveData = saveData;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        // Welcome raises this same event after appending, so Rejoin also runs for newly met
        // miners; TryAppend then finds the miner in the chain and Rejoin stops.
        gameEvent.getPicman += Rejoin;
        gameEvent.getPicmanFirst += Welcome;
    }

    /// <summary>Lists the scene components of the chain as it stands.</summary>
    public static void RenewEC(PorterComponent porter) =>
        porter.followingListEC = [.. porter.followingList.Select(miner => miner.owner.SceneComponent)];

    /// <summary>
    /// The miner is not used: the list is rebuilt whole from the chain, which must therefore be up
    /// to date before the call.
    /// </summary>
    public static void RenewEC(PorterComponent porter, PicManComponent miner) => RenewEC(porter);

    public static void RenewEC(ReleasePointComponent point, PorterComponent porter, List<PicManComponent> miners) =>
        RenewEC(porter);

    /// <summary>
    /// Returns false, changing nothing, for a miner already in the chain. Callers rely on this to
    /// run their follow-up steps once per joining.
    /// </summary>
    private static bool TryAppend(PorterComponent porter, PicManComponent miner)
    {
        if (porter.followingList.Contains(miner))
        {
            return false;
        }

        // The last follower is looked up before the miner is added, or the miner would follow
        // itself. With A and B in the chain, C follows B; in an empty chain it follows the porter.
        miner.Follow(porter.followingList.LastOrDefault()?.owner ?? porter.owner);
        porter.followingList.Add(miner);
        miner.owner.gameObject.Layer = LayerDefinition.LAYERDEFINITION_MINION;
        miner.headPorter = porter;
        return true;
    }

    /// <summary>
    /// Holds only for the miner directly behind the porter; those further back follow another
    /// miner.
    /// </summary>
    private static void NoticePorter(PorterComponent porter, PicManComponent miner)
    {
        if (miner.followTarget == porter.owner)
        {
            miner.nearByHumans.Add(porter.owner.SceneComponent);
        }
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<PorterComponent>() is not { } porter)
        {
            return;
        }

        // A respawned porter starts with an empty chain, but its trigger stays wired: the
        // listener's owner shows that the handler was added before.
        porter.followingList = [];
        if (porter.listener.owner is not null)
        {
            return;
        }

        porter.listener.owner = entity;
        porter.listener.onTriggerEnter += (_, other) => OnTouch(porter, other);
    }

    /// <summary>
    /// Needs an Idle miner, so one that is walking to a stone or mining is left alone when the
    /// player brushes past.
    /// </summary>
    private void OnTouch(PorterComponent porter, Shape other)
    {
        if (other.Tag == TagDefinition.TAGNAME_PICMAN
            && other.ListenerOwner()?.GetComponent<PicManComponent>() is { state: PicManComponent.State.Idle } miner)
        {
            Welcome(porter, miner);
        }
    }

    private void Welcome(PorterComponent porter, PicManComponent miner)
    {
        if (!TryAppend(porter, miner))
        {
            return;
        }

        // Raised after the append, so handlers already see the miner in the chain.
        gameEvent.getPicman?.Invoke(porter, miner, false);
        gameEvent.onVibrate?.Invoke(HapticsType.Light);
        NoticePorter(porter, miner);
    }

    /// <summary>Takes a miner back from a stone; with <paramref name="isNext"/> it goes on to the player's.</summary>
    private void Rejoin(PorterComponent porter, PicManComponent miner, bool isNext)
    {
        if (!TryAppend(porter, miner))
        {
            return;
        }

        // Needs the porter to be a collector with a stone of its own; otherwise the miner just
        // follows.
        if (isNext && porter.owner.GetComponent<NaturalResourceCollectorComponent>() is { naturalResource: { } stone } collector)
        {
            gameEvent.onAssignCollector?.Invoke(collector, stone);
        }

        NoticePorter(porter, miner);
    }
}
