/// <summary>The sign of a TNT box.</summary>
public sealed class TNTBoxCanvas : Behaviour
{
    /// <summary>The values of the sign's "int_mode".</summary>
    public enum AnimationMode
    {
        Idle,
        Enter,
        Max,
    }

    public required Animator animator;

    public void PlayAnimation(AnimationMode animationMode) => animator.SetInteger(UIAnimation.Mode, (int)animationMode);
}
