/// <summary>The face of the floor-exit sign.</summary>
public sealed class NextFloorCanvas : Behaviour
{
    /// <summary>
    /// The numbers go straight to the animator as its "int_mode", so they must agree with the
    /// transitions set up there.
    /// </summary>
    public enum AnimationMode
    {
        Idle = 0,
        Enter = 1,
    }

    public required Label text;
    public required Animator animator;

    public void Init(string caption) => text.Text = caption;

    public void PlayAnimation(AnimationMode mode) => animator.SetInteger("int_mode", (int)mode);
}
