namespace Quillo.Core;

/// <summary>The overlay that covers the screen during start-up and between scenes.</summary>
public sealed class LoadingCanvas : Behaviour
{
    /// <summary>Has the states "FadeIn" and "FadeOut".</summary>
    public required Animator animator;

    public required Slider progressSlider;

    /// <summary>Names the step that start-up has reached; hidden afterwards.</summary>
    public required Label debugProgressText;

    public required AnimationClip fadeinAnimation;
    public required AnimationClip fadeoutAnimation;

    public Task FadeIn()
    {
        SceneObject.SetActive(true);
        animator.Play(nameof(FadeIn));
        return Frames.Delay(fadeinAnimation.Length);
    }

    public async Task FadeOut()
    {
        animator.Play(nameof(FadeOut));
        await Frames.Delay(fadeoutAnimation.Length);
        SceneObject.SetActive(false);
    }
}
