namespace Quillo.IAP;

/// <summary>The thank-you that plays before a bought product is shown.</summary>
public sealed class ThankYouPanel : Behaviour
{
    public const string ANIMATION_SHOW = "show";

    /// <summary>Seconds before the end of the animation at which the product takes over.</summary>
    public const float ANIMATION_SHOW_DURATION_DECREMENT = 0.5f;

    private float animationDuration = 2.5f;

    public void Init(Action onFinished) => this.StartDelay(animationDuration, onFinished);

    protected override void OnCreate()
    {
        if (SceneObject.Get<Animator>()?.FindClip(ANIMATION_SHOW) is { } clip)
        {
            animationDuration = clip.Length - ANIMATION_SHOW_DURATION_DECREMENT;
        }
    }
}
