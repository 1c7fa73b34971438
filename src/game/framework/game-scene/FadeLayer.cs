namespace Quillo;

/// <summary>The game scene's own cover, opaque while the scene is built and while it is left.</summary>
public sealed class FadeLayer : Behaviour
{
    public required UiGroup canvasGroup;

    public void ForceOverlay()
    {
        SceneObject.SetActive(true);
        canvasGroup.Alpha = 1;
    }

    /// <summary>Covers the scene, one step a frame.</summary>
    public IEnumerator FadeOut(float period) => Fade(1, period, hidesAtEnd: false);

    /// <summary>Uncovers the scene, one step a frame, and hides the layer in the last.</summary>
    public IEnumerator FadeIn(float period) => Fade(0, period, hidesAtEnd: true);

    private IEnumerator Fade(float target, float period, bool hidesAtEnd)
    {
        SceneObject.SetActive(true);
        var start = canvasGroup.Alpha;
        for (var elapsed = 0f; elapsed <= period;)
        {
            elapsed += Clock.Delta;
            canvasGroup.Alpha = Maths.Lerp(start, target, elapsed / period);
            yield return null;
        }

        canvasGroup.Alpha = target;
        if (hidesAtEnd)
        {
            SceneObject.SetActive(false);
        }
    }
}
