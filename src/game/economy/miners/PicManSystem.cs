/// <summary>Sets miners up and walks them: behind the player, to their work spots, and home.</summary>
public sealed partial class PicManSystem : AGameSystem, IUpdateSystem
{
    public const string STATEHASH_MINING = "Mining";
    public const string STATEHASH_JOYFULJUMP = "JoyfulJump";

    private const string IsMining = "IsMining";

    /// <summary>Turns an agent's speed into the share of the full walking animation.</summary>
    private const float StrideOfSpeed = 0.66f;

    public override void SetupEvents()
    {
        // Only the porter matters here: its chain is linked again after miners have left it.
        gameEvent.onReleasePicmans += (_, porter, _) => Relink(porter);
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onStartCollectResource += SendToStone;
        gameEvent.onMinionReturnHouse += (miner, collectPoint, _) => StartTween(ReturnHome(miner, collectPoint));
        gameEvent.onResetMinion += SetUp;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.EachIncludingNew<PicManGroup>())
        {
            var miner = group.data1;
            if (miner.navMeshAgent.Enabled)
            {
                ChooseAcceleration(miner);
                // Capped at the full animation: a speed of 1 gives 0.66, and anything above about
                // 1.52 gives 1.
                group.data2.currentMoveSpeed = MathF.Min(miner.navMeshAgent.Velocity.Length() * StrideOfSpeed, 1);
            }

            // Miners in other states, such as Effect on the way to a stone or Collect while
            // mining, are moved by their own routines and must not be pulled back to the chain.
            if (miner.state is PicManComponent.State.Idle or PicManComponent.State.SingleBring)
            {
                Follow(miner);
            }
        }
    }

    /// <summary>A contact handler for a miner that falls from above; it lands it once.</summary>
    public void OnGroundImpact(Entity entity, Shape other)
    {
        if (other.Tag != TagDefinition.TAGNAME_GROUND || entity.GetComponent<PicManComponent>() is not { } miner)
        {
            return;
        }

        gameEvent.onPicManFallGround?.Invoke(miner);
        // Removing the handler is what makes the landing happen once; later contacts no longer
        // reach this method.
        miner.listener.onColliderEnter -= OnGroundImpact;
        miner.BecomeIdle();
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<PicManComponent>() is { } miner)
        {
            SetUp(miner);
        }
    }

    /// <summary>
    /// Runs both for a fresh spawn and for a reset, so it has to undo whatever mining and walking
    /// left behind as well as set first values.
    /// </summary>
    private void SetUp(PicManComponent miner)
    {
        var human = miner.owner.Require<HumanComponent>();
        var move = miner.owner.Require<MoveComponent>();
        var agent = miner.navMeshAgent;

        miner.Follow(null);
        miner.nearByHumans = [];
        miner.headPorter = null;
        miner.BecomeIdle();
        human.colldier.Enabled = true;
        miner.collider.Enabled = true;
        // Must be read before the agent's acceleration is overwritten further down;
        // ChooseAcceleration hands this value back while the miner is in view.
        miner.baseSpeed = agent.Acceleration;
        human.animator.SetBool(IsMining, false);

        // Reverses the kinematic body that SendToSpot sets. Release does not cover fixLocation, so
        // that is cleared separately.
        move.Release();
        move.fixLocation = false;

        agent.Enabled = true;
        agent.StoppingDistance = Resources.picManFollowingStopDistance;
        // StartMining sets this to zero, and a miner that kept the zero could not turn while
        // following.
        agent.AngularSpeed = Resources.picManAngularSpeed;
        agent.Speed = Resources.minerBaseSpeed;
        agent.Acceleration = move.baseSpeed;

        // An owner marks a listener that is already wired, which keeps a reset from adding its
        // handlers again.
        if (miner.listener.owner is null)
        {
            WatchNearFigures(miner);
        }
    }

    /// <summary>
    /// Picks by whether the camera sees the miner. OnUpdate repeats the choice every frame while
    /// the agent is enabled, so it changes as the miner enters or leaves the view.
    /// </summary>
    private void ChooseAcceleration(PicManComponent miner) =>
        miner.navMeshAgent.Acceleration = gameEvent.onIsAngleOfView(miner.owner.transform.Position)
            ? miner.baseSpeed
            : Resources.picManOutCameraViewSpeed;
}
