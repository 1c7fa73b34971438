public sealed partial class PicManSystem
{
    /// <summary>
    /// Each call does one step: stop when the target is within one spacing, otherwise drop an
    /// outdated near figure, otherwise walk on. With no target the agent is merely left unstopped,
    /// and its destination is not touched.
    /// </summary>
    private static void Follow(PicManComponent miner)
    {
        var agent = miner.navMeshAgent;
        if (!agent.IsOnFloor)
        {
            return;
        }

        if (miner.followTarget is not { } target)
        {
            agent.IsStopped = false;
            return;
        }

        if (IsWithinSpacing(miner, target.transform))
        {
            agent.IsStopped = true;
            return;
        }

        // After a figure is dropped the rest of the step is skipped, so a new destination is set
        // at the earliest on the next call.
        if (ForgetDistantFigure(miner))
        {
            return;
        }

        agent.IsStopped = false;
        if (!IsNear(miner, target))
        {
            agent.Destination = target.transform.Position;
        }
    }

    /// <summary>
    /// The extent is half the width of the trigger, so a half-width of 0.5 gives a spacing of 1.
    /// </summary>
    private static float Spacing(PicManComponent miner) => 2 * miner.collider.Bounds.Extent.X;

    private static bool IsWithinSpacing(PicManComponent miner, SceneObject figure) =>
        Vector3.Distance(miner.owner.transform.Position, figure.Position) < Spacing(miner);

    /// <summary>
    /// Removes at most one figure per call, searching from the end of the list, and reports whether
    /// it did.
    /// </summary>
    private static bool ForgetDistantFigure(PicManComponent miner)
    {
        for (var i = miner.nearByHumans.Count - 1; i >= 0; i--)
        {
            if (IsWithinSpacing(miner, miner.nearByHumans[i].SceneObject))
            {
                continue;
            }

            miner.nearByHumans.RemoveAt(i);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Figures are matched by the name of their scene object, not by reference, so another near
    /// figure of the same name counts as the target.
    /// </summary>
    private static bool IsNear(PicManComponent miner, Entity target)
    {
        foreach (var figure in miner.nearByHumans)
        {
            if (figure.SceneObject.Name == target.gameObject.Name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Both handlers compare with the follow target at the moment of the event. When a former
    /// target leaves the trigger after the miner has changed targets, its exit is ignored;
    /// ForgetDistantFigure and Relink deal with such leftovers.
    /// </summary>
    private static void WatchNearFigures(PicManComponent miner)
    {
        miner.listener.owner = miner.owner;
        miner.listener.onTriggerEnter += (_, other) =>
        {
            if (AsFollowTarget(miner, other) is { } figure)
            {
                miner.nearByHumans.AddIfHasnt(figure);
            }
        };
        miner.listener.onTriggerExit += (_, other) =>
        {
            if (AsFollowTarget(miner, other) is { } figure)
            {
                miner.nearByHumans.Remove(figure);
            }
        };
    }

    private static EntityComponent? AsFollowTarget(PicManComponent miner, Shape other) =>
        other.Tag is TagDefinition.TAGNAME_PICMAN or TagDefinition.TAGNAME_STICKMAN
        && other.ListenerOwner() is { } figure && figure == miner.followTarget
            ? other.SceneObject.Get<EntityComponent>()
            : null;

    /// <summary>Closes the gaps in a chain that miners have left.</summary>
    private static void Relink(PorterComponent porter)
    {
        // The first miner follows the porter and each later one the miner before it. If B leaves
        // the chain A, B, C, then A still follows the porter and C now follows A.
        var ahead = porter.owner;
        foreach (var miner in porter.followingList)
        {
            miner.Follow(ahead);
            if (miner.nearByHumans is [var near, ..])
            {
                // The first near entry may still be the old target. If it stands more than two
                // spacings from the new one, the list is emptied and the miner has to walk;
                // otherwise the new target takes its place and counts as near without a fresh
                // trigger event. With a spacing of 1 the limit is 2.
                if (Vector3.Distance(near.SceneObject.Position, ahead.transform.Position) > 2 * Spacing(miner))
                {
                    miner.nearByHumans.Clear();
                }
                else
                {
                    miner.nearByHumans[0] = ahead.SceneComponent;
                }
            }

            ahead = miner.owner;
        }
    }
}
