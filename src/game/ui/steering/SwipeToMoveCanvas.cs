/// <summary>The hint that shows a new player how to walk.</summary>
public sealed class SwipeToMoveCanvas : AGameCanvas
{
    private const float DestroyDelay = 2;

    public required Animator animator;

    public void ShowUI() => animator.SetBool(UIAnimation.Show, true);

    /// <summary>Fades the hint out and removes it for good.</summary>
    public void HideUI()
    {
        animator.SetBool(UIAnimation.Show, false);
        this.StartDelay(DestroyDelay, () => SceneObject.Destroy());
    }
}
