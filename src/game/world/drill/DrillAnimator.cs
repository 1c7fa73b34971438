/// <summary>Shows the tank's state on the drill: the machine's runs, their dust, and the ground breaking up.</summary>
public sealed class DrillAnimator : Behaviour
{
    /// <summary>
    /// The names must match the animator controllers. int_tier belongs to the broken ground, the
    /// others to the drill machine.
    /// </summary>
    public const string parameter_drill_tier = "int_drill_tier";
    public const string parameter_drill = "tri_drill";
    public const string parameter_tier = "int_tier";
    public const string parameter_mode = "int_mode";

    /// <summary>
    /// These must match the names that the machine's animation clips broadcast.
    /// </summary>
    public const string PlayDebrisEvent = "playVFXDebris";
    public const string StopDebrisEvent = "stopVFXDebris";
    public const string PlaySmokeEvent = "playVFXSmoke";

    /// <summary>
    /// The numbers go to the animator as they are, so changing one means changing the controller
    /// too. Hidden is never picked from the tank's amounts and has to be passed directly.
    /// </summary>
    public enum DrillMode
    {
        Hidden = 0,
        Idle = 1,
        Finished = 2,
    }

    public enum DrillTier
    {
        Shallow = 0,
        Deep = 1,
        Finished = 2,
    }

    /// <summary>
    /// Flat shifts the numbers by one against DrillTier: Shallow is 0 there and 1 here, so the two
    /// cannot be cast to each other.
    /// </summary>
    public enum BrokenGroundTier
    {
        Flat = 0,
        Shallow = 1,
        Deep = 2,
        Finished = 3,
    }

    public required Animator drillMachine;
    public required AnimationEventBroadcaster drillMachineEvent;
    public required Animator brokenGround;

    /// <summary>The drill counts as shallow while the tank holds less than this.</summary>
    public int shallowFuelAmount = 50;

    public required ParticleEmitter vfxDebris;
    public required ParticleEmitter vfxSmokeDebris;
    public required ParticleEmitter vfxSmoke;

    public float DrillAnimationDuration => drillAnimationDuration;

    /// <summary>The length of one run, in seconds.</summary>
    public float drillAnimationDuration = 2;

    protected override void OnCreate() => drillMachineEvent.OnEvent += OnAnimationEvent;

    /// <summary>
    /// With a maximum of 100, 99 gives Idle and 100 gives Finished.
    /// </summary>
    public void SetAnimationDrillMode(int current, int max) =>
        SetAnimationDrillMode(current < max ? DrillMode.Idle : DrillMode.Finished);

    public void SetAnimationDrillMode(DrillMode mode) => drillMachine.SetInteger(parameter_mode, (int)mode);

    /// <summary>
    /// The first match wins. With the default limit of 50 and a maximum of 200, 49 is Shallow, 50
    /// is Deep and 200 is Finished.
    /// </summary>
    public void PlayAnimationDrill(int current, int max) => PlayAnimationDrill(
        current < shallowFuelAmount ? DrillTier.Shallow
        : current < max ? DrillTier.Deep
        : DrillTier.Finished);

    public void PlayAnimationDrill(DrillTier tier)
    {
        // The tier is set before the trigger, so the run that starts reads its own tier and not
        // the previous one.
        drillMachine.SetInteger(parameter_drill_tier, (int)tier);
        drillMachine.SetTrigger(parameter_drill);
    }

    /// <summary>
    /// Only an empty tank leaves the ground flat; a single unit already breaks it.
    /// </summary>
    public void SetBrokenGroundTier(int current, int max) => SetBrokenGroundTier(
        current == 0 ? BrokenGroundTier.Flat
        : current < shallowFuelAmount ? BrokenGroundTier.Shallow
        : current < max ? BrokenGroundTier.Deep
        : BrokenGroundTier.Finished);

    public void SetBrokenGroundTier(BrokenGroundTier tier) => brokenGround.SetInteger(parameter_tier, (int)tier);

    public void PlayVFXDebris()
    {
        vfxDebris.Play();
        vfxSmokeDebris.Play();
    }

    public void StopVFXDebris()
    {
        vfxDebris.Stop();
        vfxSmokeDebris.Stop();
    }

    public void PlayVFXSmoke() => vfxSmoke.Play();

    /// <summary>
    /// Lets the clips time the dust to the machine's movement. Other names are ignored.
    /// </summary>
    private void OnAnimationEvent(string name)
    {
        if (name == PlayDebrisEvent)
        {
            PlayVFXDebris();
        }
        else if (name == StopDebrisEvent)
        {
            StopVFXDebris();
        }
        else if (name == PlaySmokeEvent)
        {
            PlayVFXSmoke();
        }
    }
}
