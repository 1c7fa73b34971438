/// <summary>The face of the map sign.</summary>
public sealed class ShowMapCanvas : Behaviour
{
    public enum AnimationMode
    {
        Idle = 0,
        Enter = 1,
    }

    public required Animator animator;

    public void PlayAnimation(AnimationMode mode) => animator.SetInteger(UIAnimation.Mode, (int)mode);
}
