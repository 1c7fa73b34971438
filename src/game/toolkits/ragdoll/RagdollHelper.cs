namespace Quillo.Common;

/// <summary>
/// Drops a rigged character into physics, and blends it back from wherever it fell onto the pose of a clip before the
/// animator takes over again. It acts only through its own per-frame callbacks.
/// </summary>
public sealed partial class RagdollHelper : Behaviour, ILateFrame
{
    /// <summary>The name of helper colliders that only the editor uses, switched off at the start.</summary>
    private const string GhostCollider = "GhostCollider";

    public LerpData[] lerpDatas = [];
    public SceneObject? ragdollRoot;
    public Body? rootRigidbody;
    public Animator? animator;
    public Navigator? navMeshAgent;
    public AnimationClipData movingClip = new();
    public Action<State>? onChangedState;
    public Action? onBlendingCompleted;
    public State state = State.Ragdoll;
    public bool isKinematic;
    public bool blending;

    /// <summary>How far into the clip the blend samples, as a fraction of its length.</summary>
    public float getPoseTime;

    /// <summary>The weight of the clip's pose over the fallen one.</summary>
    public float lerp;

    public enum State
    {
        Ragdoll = 0,
        Animator = 1,
    }

    /// <summary>Does nothing when the state is already held.</summary>
    public void SetRagdollState(State wanted)
    {
        if (wanted == state)
        {
            return;
        }

        if (wanted == State.Ragdoll)
        {
            ToRagdoll();
        }
        else
        {
            ToAnimator();
        }
    }

    /// <summary>Freezes the blend where it stands.</summary>
    public void InterruptBlending() => StopRoutines();

    public void ForcedCompletedBlending()
    {
        StopRoutines();
        ResetAnimator();
        SetKinematic(true);
        onBlendingCompleted?.Invoke();
    }

    public void OnLateFrame(float deltaTime)
    {
        if (!blending || animator is null || animator.Enabled || lerpDatas.Length == 0 || movingClip.clip is null)
        {
            return;
        }

        movingClip.clip.Sample(animator, getPoseTime);
        var weight = Maths.Clamp01(lerp);
        foreach (var part in lerpDatas)
        {
            part.endLocalPos = part.transform.LocalPosition;
            part.endLocalRot = part.transform.LocalRotation;
            part.transform.LocalPosition = Vector3.Lerp(part.initLocalPos, part.endLocalPos, weight);
            part.transform.LocalRotation = Quaternion.Lerp(part.initLocalRot, part.endLocalRot, weight);
        }
    }

    protected override void OnStart()
    {
        foreach (var collider in SceneObject.FindAllInChildren<Shape>(includeInactive: true))
        {
            if (collider.SceneObject.Name == GhostCollider)
            {
                collider.SceneObject.SetActive(false);
                collider.Enabled = false;
            }
        }

        SetPartColliders(false);
    }

    private void ToRagdoll()
    {
        state = State.Ragdoll;
        navMeshAgent?.Enabled = false;
        animator?.Enabled = false;
        isKinematic = false;
        blending = false;
        SetBodies(false);
        SetPartColliders(true);
        onChangedState?.Invoke(State.Ragdoll);
    }

    private void ToAnimator()
    {
        state = State.Animator;
        navMeshAgent?.Enabled = true;
        StartRoutine(Blend());
        SetPartColliders(false);
        onChangedState?.Invoke(State.Animator);
    }

    private IEnumerator Blend()
    {
        SetKinematic(true);
        blending = true;
        foreach (var part in lerpDatas)
        {
            part.initLocalPos = part.transform.LocalPosition;
            part.initLocalRot = part.transform.LocalRotation;
        }

        var (time, duration) = (0f, movingClip.lerpDuration);
        while (time < duration)
        {
            time += Clock.Delta;
            getPoseTime = lerp = time / duration;
            yield return null;
        }

        ResetAnimator();
        onBlendingCompleted?.Invoke();
    }

    private void ResetAnimator()
    {
        if (animator is null)
        {
            return;
        }

        animator.Enabled = true;
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
    }

    private void SetKinematic(bool kinematic)
    {
        isKinematic = kinematic;
        SetBodies(kinematic);
    }

    private void SetBodies(bool kinematic)
    {
        rootRigidbody?.IsKinematic = kinematic;
        foreach (var part in lerpDatas)
        {
            part.rigidbody?.IsKinematic = kinematic;
        }
    }

    private void SetPartColliders(bool enabled)
    {
        foreach (var part in lerpDatas)
        {
            part.transform.Get<Shape>()?.Enabled = enabled;
        }
    }
}
