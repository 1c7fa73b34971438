/// <summary>Feeds each figure's animator its speed, and switches its state when something happens to it.</summary>
public sealed class HumanRenderingSystem : AGameSystem, IUpdateSystem
{
    /// <summary>
    /// These are plain names, not hashes, and must match the parameters and states of the animators
    /// exactly.
    /// </summary>
    private const string PARAMETERHASH_MOVESPEED = "MoveSpeed";
    private const string STATEHASH_FALLING = "Falling";
    private const string STATEHASH_FALLIMPACTING = "FallingImpact";
    private const string STATEHASH_IDLE_AND_MOVE = "Idle & Move";
    private const string STATEHASH_STOCKING_AND_STOCKMOVE = "Stocking & StockMove";
    private const string STATEHASH_JOYFULJUMP = "JoyfulJump";
    private const string FinishCollectParameter = "FinishCollect";

    // The two blends are in shares of a clip's length.
    private const float JumpBlend = 0.025f;
    private const float ImpactBlend = 0.1f;
    private const float JumpSeconds = 0.5f;

    public override void SetupEvents()
    {
        gameEvent.getBuggage += (holder, _, _) => Carry(holder);
        gameEvent.getLargeBuggage += (luggage, _) => luggage.bringingHolders.ForEach(Carry);
        gameEvent.onReleaseBuggage += (holder, _, _) => AnimatorOf(holder)?.Play(STATEHASH_IDLE_AND_MOVE);
        gameEvent.getPicman += (_, miner, _) => JumpForJoy(miner);
        gameEvent.onFinishCollect += MarkMinersFinished;
        // Getting off only blends into the jump; getPicman and onRideVehicle go through
        // JumpForJoy, which also holds the body still.
        gameEvent.getOffVehicle += rider => CrossFade(rider, STATEHASH_JOYFULJUMP, JumpBlend);
        gameEvent.onSpawnPicMan += miner => AnimatorOf(miner)?.Play(STATEHASH_FALLING);
        gameEvent.onPicManFallGround += miner => CrossFade(miner, STATEHASH_FALLIMPACTING, ImpactBlend);
        gameEvent.onRideVehicle += (rider, _, _, _) => JumpForJoy(rider);
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.Each<HumanGroup>())
        {
            // MoveSystem computes this value. It skips disabled movers, so their animators go on
            // receiving the last one.
            group.data1.animator.SetFloat(PARAMETERHASH_MOVESPEED, group.data2.currentAnimMoveSpeed);
        }
    }

    private static void Carry(BuggageHolderComponent holder) =>
        AnimatorOf(holder)?.Play(STATEHASH_STOCKING_AND_STOCKMOVE);

    private static void MarkMinersFinished(NaturalResourceComponent stone)
    {
        foreach (var miner in stone.assignPoints.SelectMany(spot => spot.collectMinions))
        {
            AnimatorOf(miner)?.SetBool(FinishCollectParameter, true);
        }
    }

    private void JumpForJoy(Component figure)
    {
        // Leaves before the body is touched, so a figure without an animator is not frozen for a
        // jump it cannot show.
        if (AnimatorOf(figure) is null)
        {
            return;
        }

        var body = figure.owner.Require<MoveComponent>().rigidbody;
        // Physics must not move the body during the jump; MoveSystem.Stand leaves the velocity of
        // a kinematic body alone. The tween lets go after half a second.
        body.IsKinematic = true;
        CrossFade(figure, STATEHASH_JOYFULJUMP, JumpBlend);
        StartTween(TweenSystem.Delay(JumpSeconds, () => body.IsKinematic = false));
    }

    private static void CrossFade(Component figure, string state, float blend)
    {
        if (AnimatorOf(figure) is { } animator)
        {
            // Scales by the clip playing now, not the one to come: a blend of 0.1 during a clip of
            // length 2 gives 0.2.
            animator.CrossFade(state, blend * animator.Current.Length);
        }
    }

    /// <summary>
    /// Null for a figure without a HumanComponent, which callers take as nothing to animate.
    /// </summary>
    private static Animator? AnimatorOf(Component figure) => figure.owner.GetComponent<HumanComponent>()?.animator;
}
