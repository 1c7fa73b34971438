/*
 * Follows a figure as it switches between ragdoll physics and its animator, with a timed blend
 * from the fallen pose to a clip. The constructor builds a figure with one moving part, a ghost
 * collider and a clip that puts the arm at Y 4, then runs one step. The tests change the state,
 * let time pass on the stage, and compare the arm's position, the physics switches and the order
 * of callbacks collected in a shared list.
 */
using State = Quillo.Common.RagdollHelper.State;

namespace Quillo.Tests;

public sealed class RagdollHelperTests : IDisposable
{
    private readonly Headless stage = new();
    private readonly SceneObject figure = Stage.Create("figure");
    private readonly SceneObject arm;
    private readonly SceneObject ghost;
    private readonly Animator animator;
    private readonly RagdollHelper ragdoll;
    private readonly List<string> heard = [];

    /// <summary>
    /// The arm, its shape and the ghost child must exist before the helper is added, since the
    /// helper is given the arm and switches those shapes off. The step runs before any test body,
    /// so the tests meet a figure that has already started up.
    /// </summary>
    public RagdollHelperTests()
    {
        arm = figure.AddChild("arm");
        arm.Add(new BoxShape());
        ghost = arm.AddChild("GhostCollider");
        ghost.Add(new BoxShape());
        var reach = new AnimationClip("reach", 1, pose => pose.Move(arm, new Vector3(0, 4, 0)));
        animator = figure.Add(new Animator(reach));
        ragdoll = figure.Add(new RagdollHelper
        {
            lerpDatas = [new(arm, arm.Add(new Body()))],
            rootRigidbody = figure.Add(new Body()),
            animator = animator,
            navMeshAgent = figure.Add(new Navigator()),
            movingClip = { clip = reach, lerpDuration = 1 },
        });
        ragdoll.onChangedState = state => heard.Add(state.ToString());
        ragdoll.onBlendingCompleted = () => heard.Add("completed");
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void GhostCollidersAndPartCollidersStartSwitchedOff()
    {
        Assert.False(ghost.IsActive);
        Assert.False(ghost.Get<Shape>()!.Enabled);
        Assert.False(arm.Get<Shape>()!.Enabled);
        Assert.Equal("arm", ragdoll.lerpDatas[0].ObjectName);
    }

    [Fact]
    public void TheRagdollBlendsFromWhereItFellOntoTheClip()
    {
        // Ragdoll is already the current state after start-up, so asking for it again announces
        // nothing. That is why the tests go to Animator and back to get a real change.
        ragdoll.SetRagdollState(State.Ragdoll);
        Assert.Empty(heard);

        ragdoll.SetRagdollState(State.Animator);
        ragdoll.SetRagdollState(State.Ragdoll);
        Assert.Equal(["Animator", "Ragdoll"], heard);
        Assert.False(animator.Enabled);
        Assert.True(arm.Get<Shape>()!.Enabled);
        Assert.False(ragdoll.lerpDatas[0].rigidbody!.IsKinematic);

        // Puts the arm at Y 0 as the fallen pose, so the blend has a known start and runs to 4.
        arm.LocalPosition = Vector3.Zero;
        ragdoll.SetRagdollState(State.Animator);
        // Physics is handed over when the blend starts, not when it ends: bodies are kinematic and
        // the part's shape is off before any time passes.
        Assert.True(ragdoll.isKinematic);
        Assert.True(ragdoll.rootRigidbody!.IsKinematic);
        Assert.False(arm.Get<Shape>()!.Enabled);

        stage.Wait(0.5f);
        // Half of the one-second blend between 0 and 4 is 2; the tolerance allows for progress
        // made in whole steps.
        Assert.Equal(2, arm.LocalPosition.Y, tolerance: 0.1f);
        Assert.DoesNotContain("completed", heard);

        stage.Wait(0.6f);
        // A single completion is heard although Animator was set twice, because going back to
        // Ragdoll cut off the first blend.
        Assert.Equal(["Animator", "Ragdoll", "Animator", "completed"], heard);
        Assert.True(animator.Enabled);
        Assert.Equal(4, arm.LocalPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void ABlendCanBeFrozenOrCompletedAtOnce()
    {
        ragdoll.SetRagdollState(State.Animator);
        ragdoll.SetRagdollState(State.Ragdoll);
        arm.LocalPosition = Vector3.Zero;
        ragdoll.SetRagdollState(State.Animator);
        stage.Wait(0.25f);
        // Interrupting freezes the progress where it stands and does not count as completion.
        ragdoll.InterruptBlending();
        var frozen = ragdoll.lerp;
        stage.Wait(0.5f);
        Assert.Equal(frozen, ragdoll.lerp);
        Assert.DoesNotContain("completed", heard);

        // Completion can still be forced after an interruption. It calls the callback and enables
        // the animator without waiting for a step.
        ragdoll.ForcedCompletedBlending();
        Assert.Equal("completed", heard[^1]);
        Assert.True(animator.Enabled);
        Assert.True(ragdoll.lerpDatas[0].rigidbody!.IsKinematic);
    }

    [Fact]
    public void ABlendOfNoDurationCompletesOnItsFirstRunBeforeTheChangeIsAnnounced()
    {
        ragdoll.movingClip.lerpDuration = 0;
        ragdoll.SetRagdollState(State.Animator);
        // No step runs in between, so the blend's first run happens inside the state change and
        // finishes before that change is reported. Listeners must not rely on hearing the state
        // first.
        Assert.Equal(["completed", "Animator"], heard);
        Assert.True(animator.Enabled);
    }
}
