/*
 * Sets up the animator that poses one Figure. Each clip's callback works out a Stance and hands it
 * to Figure.Take, which turns the joints. Boolean parameters lead in and out of mining and the
 * minecart, while the jump and the landing return to walking when they end. Both walking clips go
 * through OnFoot, which keeps the running effort and the greeting between frames, so an instance
 * belongs to a single figure.
 */
namespace Quillo.Assets;

/// <summary>The states of one figure's animator, and what leads from one to the next.</summary>
internal sealed class FigureMoves(Figure figure, bool isGreeting)
{
    private const string MoveSpeed = "MoveSpeed";
    private const string MiningSpeed = "MiningSpeed";
    private const string IsMining = "IsMining";
    private const string IsMinecart = "IsMinecart";
    private const string Hit = "AnimationEventActivate";
    private const string Footstep = "AnimationEventActivate2";

    /// <summary>
    /// One cycle at a MoveSpeed of 1; the footsteps at shares 0.25 and 0.75 then fall at 0.12 and
    /// 0.36 seconds.
    /// </summary>
    private const float StrideSeconds = 0.48f;
    private const float SwingSeconds = 0.7f;
    private const float Fade = 0.1f;

    /// <summary>How fast, per second, the limbs pass between rest and a full run.</summary>
    private const float Agility = 9f;

    private const float GreetingYaw = 165f;

    /// <summary>
    /// From 0 at rest to 1 at a full run. Both walking clips share it, so picking up a load does
    /// not restart the stride.
    /// </summary>
    private float effort;

    public Animator CreateAnimator()
    {
        var onFoot = Walk("Idle & Move", pose => figure.Take(OnFoot(pose), pose));
        var carrying = Walk("Stocking & StockMove", pose => figure.Take(Stances.Carrying(OnFoot(pose)), pose));
        var mining = new AnimationClip("Mining", SwingSeconds, pose => figure.Take(Stances.Swinging(pose), pose))
        {
            Loops = true,
            SpeedParameter = MiningSpeed,
            Events = [new(Stances.StrikeAt, Hit)],
        };
        var seated = new AnimationClip("Minecart", 1f, pose => figure.Take(Stances.Seated, pose));
        var jump = new AnimationClip("JoyfulJump", 0.5f, pose => figure.Take(Stances.Jumping(pose), pose));
        var falling = new AnimationClip("Falling", 1f, pose => figure.Take(Stances.Cheering, pose));
        var landing = new AnimationClip("FallingImpact", 0.3f, pose => figure.Take(Stances.Crouching, pose));

        // No rule here leads into carrying, falling, jump or landing; only the ways out of jump
        // and landing are given.
        var layer = new AnimationLayer(onFoot, carrying, falling)
            .GoFromAny(seated, static animator => animator.GetBool(IsMinecart), Fade)
            .Go(seated, onFoot, static animator => !animator.GetBool(IsMinecart), Fade)
            .Go(onFoot, mining, static animator => animator.GetBool(IsMining), Fade)
            .Go(mining, onFoot, static animator => !animator.GetBool(IsMining), Fade)
            .GoAtEnd(jump, onFoot, fade: Fade)
            .GoAtEnd(landing, onFoot, fade: Fade);
        return new Animator(layer) { Defaults = { [MiningSpeed] = 1f } };
    }

    /// <summary>The cycle runs at the figure's speed, so a figure that stands makes no footsteps.</summary>
    private static AnimationClip Walk(string name, Action<Pose> apply) => new(name, StrideSeconds, apply)
    {
        Loops = true,
        SpeedParameter = MoveSpeed,
        Events = [new(0.25f, Footstep), new(0.75f, Footstep)],
    };

    private Stance OnFoot(in Pose pose)
    {
        // A speed of 0.4 asks for 0.6 of a run, and about 0.67 or more for all of it.
        var wanted = Maths.Clamp01(pose.Animator.GetFloat(MoveSpeed) * 1.5f);
        effort = Maths.MoveTowards(effort, wanted, Agility * Clock.Delta);
        // Only the walking clips use MoveSpeed, so this also tells whether one of them is current.
        // Because of &=, a greeting once ended does not come back.
        isGreeting &= wanted == 0f && pose.Animator.Current.SpeedParameter == MoveSpeed;
        var stance = Stances.Breathing(Clock.Time).Toward(Stances.Running(pose.Wave()), effort);
        return isGreeting ? stance with { Yaw = GreetingYaw } : stance;
    }
}
