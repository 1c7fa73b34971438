public sealed partial class PicManSystem
{
    /// <summary>Seconds after which a miner that has not found its way home is simply removed.</summary>
    public const float PICMAN_FORCEDESPAWNTIME = 20;

    /// <summary>The factor on a miner's speed and turning on its way home.</summary>
    public const float MINION_RETURNHOUSE_SPEED = 1.5f;

    /// <summary>How near to the collect point counts as home.</summary>
    public const float MINION_RETURNPOINT_ERROR = 0.5f;

    /// <summary>
    /// Leads a miner to the collect point as a routine over many frames. It ends in one of three
    /// ways: the figure becomes inactive before reaching the floor, the miner gets home and is
    /// reset, or time runs out and it is removed.
    /// </summary>
    private IEnumerator ReturnHome(PicManComponent miner, SceneObject collectPoint)
    {
        var figure = miner.owner.gameObject;
        var move = miner.owner.Require<MoveComponent>();
        var agent = miner.navMeshAgent;

        agent.Enabled = true;
        yield return null;

        // The miner's own movement is switched off and its direction zeroed, so that it does not
        // pull against the agent during the walk.
        move.enable = false;
        move.direction = Vector3.Zero;
        // Speed is worked out from the base speed, so 4 becomes 6, while turning scales whatever
        // value the agent has now.
        agent.Speed = move.baseSpeed * MINION_RETURNHOUSE_SPEED;
        agent.AngularSpeed *= MINION_RETURNHOUSE_SPEED;
        agent.StoppingDistance = 0;
        agent.IsStopped = false;

        // The destination waits until the agent is on the floor. This wait has no time limit of
        // its own; the seconds for the walk are counted only afterwards.
        while (!agent.IsOnFloor)
        {
            if (!figure.IsActive)
            {
                Trace("PicmanDespawnEffectIE was force quited : " + figure.Name);
                yield break;
            }

            if (DebugLogSettingsProvider.IsDebugTemp)
            {
                Log.Info("[WARNING] " + figure.Name + "is not in Ground.");
            }

            yield return null;
        }

        var animator = miner.owner.Require<HumanComponent>().animator;
        agent.Destination = collectPoint.Position;
        animator.SetBool(IsMining, false);
        animator.Play(STATEHASH_JOYFULJUMP);

        for (var time = 0f; time < PICMAN_FORCEDESPAWNTIME; time += TweenSystem.timeInFrame)
        {
            if (Vector3.Distance(figure.Position, collectPoint.Position) <= MINION_RETURNPOINT_ERROR)
            {
                // The agent is disabled before the move component takes over, so the two do not
                // steer the figure together. The reset event replaces removal on this path.
                agent.Enabled = false;
                move.TakeOver();
                gameEvent.onResetMinion?.Invoke(miner);
                yield break;
            }

            yield return null;
        }

        yield return null;
        gameEvent.onRemovedEntity?.Invoke(miner.owner);
    }
}
