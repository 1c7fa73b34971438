public sealed partial class PicManSystem
{
    /// <summary>
    /// Measured in the scene's distance units; PicManApproachIE compares against it once per pass
    /// of its loop.
    /// </summary>
    private const float ArrivalDistance = 0.1f;

    /// <summary>
    /// The offset is multiplied by CalculateSupportDatas.xz before its length is taken. A result of
    /// exactly 0.1 still counts as arrived.
    /// </summary>
    private static bool HasArrived(PicManComponent miner, SceneObject spot) =>
        ((spot.Position - miner.owner.transform.Position) * CalculateSupportDatas.xz).Length() <= ArrivalDistance;

    /// <summary>
    /// Takes the miner out of the porter's list but leaves headPorter set, because SendToStone
    /// reads it afterwards to find the chain to relink.
    /// </summary>
    private static void LeaveChain(PicManComponent miner)
    {
        // In the Effect state OnUpdate stops calling Follow for the miner, and
        // PorterSystem.OnTouch, which accepts Idle alone, can't pick it up on its way.
        miner.state = PicManComponent.State.Effect;
        miner.headPorter?.followingList.Remove(miner);
        miner.Follow(miner.headPorter?.owner);
        miner.nearByHumans = [];
    }

    private static void StartMining(PicManComponent miner, NaturalResourceComponent stone)
    {
        var figure = miner.owner.transform;
        miner.state = PicManComponent.State.Collect;
        // The stone's height is replaced by the figure's own, so the miner turns without tilting
        // up or down.
        figure.LookAt(stone.owner.transform.Position with { Y = figure.Position.Y });
        // Stops the agent from turning the figure away from the stone; SetUp restores the speed.
        miner.navMeshAgent.AngularSpeed = 0;
        miner.owner.Require<HumanComponent>().animator.SetBool(IsMining, true);
        miner.owner.Require<NaturalResourceCollectorComponent>().isCollecting = true;
        stone.stoneAnimator?.FinishPredictAnimation();
    }

    private void SendToStone(NaturalResourceComponent stone)
    {
        // Spots without collectors are passed over, along with their minions.
        foreach (var spot in stone.assignPoints.Where(spot => spot.collectors.Count > 0))
        {
            foreach (var miner in spot.collectMinions)
            {
                SendToSpot(miner, spot, stone);
            }

            // Relinking waits until the spot's miners have all left the chain, so it is done once
            // per spot. The porter is taken from the first miner; an empty list or a miner without
            // a porter skips it.
            if (spot.collectMinions is [{ headPorter: { } porter }, ..])
            {
                Relink(porter);
            }
        }
    }

    private void SendToSpot(PicManComponent miner, MinionAssignPointComponent spot, NaturalResourceComponent stone)
    {
        var move = miner.owner.Require<MoveComponent>();
        miner.owner.gameObject.Layer = LayerDefinition.LAYERDEFINITION_EFFECT;
        move.targetPosition = stone.owner.transform.Position;
        move.direction = Vector3.Zero;
        move.rigidbody.AngularVelocity = Vector3.Zero;
        // From here the navigation agent moves the figure, so physics must not push it as well.
        // SetUp undoes this through Release.
        move.rigidbody.IsKinematic = true;
        move.fixLocation = true;

        // A second reset within this frame would otherwise keep the walk-out speed as the miner's acceleration.
        ChooseAcceleration(miner);

        StartTween(PicManApproachIE(miner, spot, stone));
        LeaveChain(miner);
    }

    /// <summary>
    /// Walks the miner to its spot, one step per frame, and starts the mining there. It gives up
    /// without touching the miner's state when the miner is released, deactivated or has its agent
    /// disabled.
    /// </summary>
    private IEnumerator PicManApproachIE(
        PicManComponent miner, MinionAssignPointComponent spot, NaturalResourceComponent stone)
    {
        var collector = miner.owner.Require<NaturalResourceCollectorComponent>();
        var agent = miner.navMeshAgent;
        var goal = spot.owner.transform;

        // Allows an invalid path a single frame to recover; the status is not tested again.
        if (agent.PathStatus == PathStatus.Invalid)
        {
            yield return null;
        }

        // A miner that was released in the meantime may already be on its way to another stone.
        if (!spot.collectMinions.Contains(miner))
        {
            yield break;
        }

        agent.Enabled = true;
        agent.IsStopped = false;
        agent.StoppingDistance = 0;
        agent.Speed = Resources.minerApproachSpeed;

        // Tested anew after every yield, since the miner can be taken off the spot or lose its
        // release point between frames.
        while (spot.collectMinions.Contains(miner) && collector.releasePoint is not null)
        {
            // Arrival is checked ahead of the two exits below, so a miner already at the spot
            // starts work even if its agent is disabled.
            if (HasArrived(miner, goal))
            {
                StartMining(miner, stone);
                yield break;
            }

            if (!miner.owner.gameObject.IsActive)
            {
                Trace($"PicManApproachIE was force quited : {goal.Name} : {miner.owner.gameObject.Name}");
                yield break;
            }

            if (!agent.Enabled)
            {
                yield break;
            }

            // Set again each frame, so the walk follows a spot that moves.
            agent.Destination = goal.Position;
            yield return null;
        }
    }

    private static void Trace(string warning)
    {
        if (DebugLogSettingsProvider.IsDebugTemp)
        {
            Log.Warning(warning);
        }
    }
}
