/// <summary>The head of a chain of miners: the player.</summary>
public sealed class PorterComponent : Component
{
    /// <summary>The chain, first follower first.</summary>
    public List<PicManComponent> followingList = [];

    public List<EntityComponent> followingListEC = [];

    /// <summary>The trigger that picks idle miners up.</summary>
    public required Shape collider;

    public required ColliderTriggerListener listener;

    /// <summary>How many followers carry no luggage.</summary>
    public int FollowingFreePicmanCount => FreeHolders.Count();

    private IEnumerable<NaturalResourceCollectorComponent> FreeCollectors =>
        Followers<NaturalResourceCollectorComponent>().Where(collector => collector.stockingResources.Count == 0);

    private IEnumerable<BuggageHolderComponent> FreeHolders =>
        Followers<BuggageHolderComponent>().Where(holder => holder.stockingBuggages.Count == 0);

    /// <summary>The first followers that have no stone to work on; a request for none still gets one.</summary>
    public List<PicManComponent> GetFollowingFreePicmans(int getAmount) =>
        Front(FreeCollectors.Select(each => each.owner.GetComponent<PicManComponent>()).OfType<PicManComponent>(), getAmount);

    /// <summary>The collectors of the miners that <see cref="GetFollowingFreePicmans"/> picks.</summary>
    public List<NaturalResourceCollectorComponent> GetFollowingFreeCollectors(int getAmount) =>
        Front(FreeCollectors, getAmount);

    /// <summary>The holders of the first followers that carry no luggage.</summary>
    public List<BuggageHolderComponent> GetFollowingFreeHolders(int getAmount) => Front(FreeHolders, getAmount);

    private static List<T> Front<T>(IEnumerable<T> free, int amount) => [.. free.Take(Math.Max(amount, 1))];

    private IEnumerable<T> Followers<T>() where T : class, IComponent =>
        followingList.Select(miner => miner.owner.GetComponent<T>()).OfType<T>();
}
