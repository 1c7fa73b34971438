/*
 * Builds the drill's models once in the constructor, then makes the animators that move them. The
 * machine's states are hidden, idle, finished and one run for each tier, chosen by the animator's
 * mode, tier and trigger parameters. Idle, finished and the runs go through one pose method that
 * sets all moving parts from a height, a number of turns and a shake. The broken ground has an
 * animator of its own, which swaps meshes.
 */
using static DrillAnimator;

namespace Quillo.Assets;

/// <summary>The moving parts of the drill, and how they move.</summary>
public sealed class DrillRig
{
    /// <summary>
    /// Also the length reported as the drill's animation duration and that of the engine's smoke,
    /// so the three stay in step.
    /// </summary>
    private const float RunSeconds = 2;
    private const float RestHeight = DrillModels.BitLength + 0.45f;

    /// <summary>With the motor this low, all of it has gone down the shaft.</summary>
    private const float SunkHeight = -1;

    /// <summary>How low the motor comes in each kind of run.</summary>
    private static readonly (DrillTier Tier, float Lowest)[] Runs =
        [(DrillTier.Shallow, 1.6f), (DrillTier.Deep, 1), (DrillTier.Finished, SunkHeight)];

    private readonly SceneObject root;
    private readonly SceneObject machine;
    private readonly SceneObject hopper;
    private readonly SceneObject piston;
    private readonly SceneObject motor;
    private readonly SceneObject bit;

    public DrillRig(SceneObject root)
    {
        this.root = root;
        machine = root.AddModel("Machine", DrillModels.Gantry).SceneObject;
        hopper = machine.AddModel("Hopper", DrillModels.Hopper, DrillModels.HopperAt).SceneObject;
        Engine = machine.AddModel("Engine", DrillModels.Engine, DrillModels.EngineAt).SceneObject;
        piston = machine.AddModel("Piston", DrillModels.Piston, Vector3.Up * DrillModels.GantryHeight).SceneObject;
        motor = machine.AddModel("Motor", DrillModels.Motor, Vector3.Up * RestHeight).SceneObject;
        // A child of the motor, so it goes down with it and needs only its turn animated.
        bit = motor.AddModel("Bit", DrillModels.Bit).SceneObject;
    }

    public SceneObject Engine { get; }

    public DrillAnimator CreateAnimator()
    {
        var soil = Color.Hex(0xB98A5E);
        var debris =
            root.AddEffect(Effects.Chips with { Burst = 8, Rate = 36, Area = new(0.8f, 0, 0.8f) }, Vector3.Up * 0.2f);
        var dust = root.AddEffect(Effects.Dust with { Rate = 12 }, Vector3.Up * 0.2f);
        (debris.StartColor, dust.StartColor) = (soil.Shade(0.8f), soil.Shade(1.35f));

        return new()
        {
            drillAnimationDuration = RunSeconds,
            shallowFuelAmount = 30,
            drillMachineEvent = machine.Add(new AnimationEventBroadcaster()),
            drillMachine = machine.Add(MachineStates()),
            brokenGround = AddGround(),
            vfxDebris = debris,
            vfxSmokeDebris = dust,
            vfxSmoke = Engine.AddEffect(Effects.Smoke with { Duration = RunSeconds }, DrillModels.ChimneyTop),
        };
    }

    private Animator MachineStates()
    {
        // Hides by scaling to zero, so the machine object stays active and its animator can still
        // leave this state.
        var hidden = new AnimationClip("Hidden", 0, pose => pose.Scale(machine, 0));
        var idle = new AnimationClip("Idle", 4, Idle) { Loops = true };
        var finished = new AnimationClip("Finished", 0, pose => Pose(pose, SunkHeight, turns: 0, shake: 0));
        // The finished mode is reached from idle here, while the final run passes into it at its
        // own end.
        var states = new AnimationLayer(idle)
            .GoFromAny(hidden, animator => IsIn(animator, DrillMode.Hidden))
            .Go(hidden, idle, animator => !IsIn(animator, DrillMode.Hidden))
            .Go(idle, finished, animator => IsIn(animator, DrillMode.Finished));

        foreach (var (tier, lowest) in Runs)
        {
            var isFinal = tier == DrillTier.Finished;
            var run = Run($"{tier}Run", lowest, comesBack: !isFinal);
            // With restart, a new trigger for the same tier starts the run over even while it is
            // playing.
            states.GoFromAny(run, animator => IsDue(animator, tier), fade: 0.1f, restart: true)
                .GoAtEnd(run, isFinal ? finished : idle);
        }

        return new(states) { Defaults = { [parameter_mode] = (int)DrillMode.Idle } };
    }

    private static bool IsIn(Animator animator, DrillMode mode) => animator.GetInteger(parameter_mode) == (int)mode;

    /// <summary>
    /// The tier is tested first, so only the run whose tier is set asks for the trigger.
    /// </summary>
    private static bool IsDue(Animator animator, DrillTier tier) =>
        animator.GetInteger(parameter_drill_tier) == (int)tier && animator.TakeTrigger(parameter_drill);

    /// <summary>
    /// One whole turn in each loop brings the bit back to its starting angle, so the loop has no
    /// jump.
    /// </summary>
    private void Idle(Pose pose) => Pose(pose, RestHeight + 0.06f * pose.Wave(), turns: 1, shake: 0);

    private AnimationClip Run(string name, float lowest, bool comesBack) => new(name, RunSeconds, pose =>
    {
        // The share of the way down, from 0 to 1. A returning run is down by 25%, stays there
        // until 80% and is back up at the end. The final run covers 30% of the way in the first
        // 15% of its time, then speeds up and ends at the bottom, where the finished clip holds
        // it.
        var down = comesBack
            ? Ease.InOut(pose.Between(0, 0.25f)) - Ease.InOut(pose.Between(0.8f, 1))
            : 0.3f * Ease.InOut(pose.Between(0, 0.15f)) + 0.7f * Ease.In(pose.Between(0.15f, 1));
        // Seven whole turns end at the angle where the next clip begins. The factor of 4, capped
        // at 1, gives full shaking for most of the run and lets it fade at both ends.
        Pose(pose, float.Lerp(RestHeight, lowest, down), turns: 7, shake: MathF.Min(1, 4 * Ease.Arc(pose.Progress)));
    })
    {
        // Cues are fractions of the run: debris flies from 0.2 to 1.76 seconds.
        Events = [Cue(0, PlaySmokeEvent), Cue(0.1f, PlayDebrisEvent), Cue(0.88f, StopDebrisEvent)],
    };

    private static AnimationEvent Cue(float progress, string name) =>
        new(progress, nameof(AnimationEventBroadcaster.TriggerEvent), name);

    private void Pose(Pose pose, float height, float turns, float shake)
    {
        // Undoes the zero scale of the hidden clip.
        pose.Scale(machine, 1);
        pose.Move(motor, new(0.04f * shake * pose.Wave(23), height, 0));
        // The piston hangs from the gantry's top and stretches as the motor sinks; at height -1
        // its scale is the gantry's height plus 1.
        pose.Scale(piston, new Vector3(1, DrillModels.GantryHeight - height, 1));
        pose.Turn(bit, y: 360 * turns * pose.Progress);
        pose.Scale(hopper, new Vector3(1, 1 + 0.07f * shake * pose.Wave(9), 1));
        pose.Move(Engine, DrillModels.EngineAt + Vector3.Up * (0.04f * shake * pose.Wave(17)));
    }

    private Animator AddGround()
    {
        var ground = root.AddModel("Ground", DrillModels.Ground[0]);
        // Clips of no length that only swap the mesh. The order of the meshes must match the
        // values of BrokenGroundTier, because the index is compared with the tier parameter.
        var tiers = DrillModels.Ground
            .Select((mesh, tier) => new AnimationClip($"{(BrokenGroundTier)tier}", 0, _ => ground.Mesh = mesh))
            .ToList();

        var states = new AnimationLayer(tiers[0]);
        foreach (var (tier, clip) in tiers.Index())
        {
            states.GoFromAny(clip, animator => animator.GetInteger(parameter_tier) == tier);
        }

        return ground.SceneObject.Add(new Animator(states));
    }
}
