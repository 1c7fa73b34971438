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

    /// <summary>Covers the scene.</summary>
    public IEnumerator FadeOut(float period) => FadeTo(1, period);

    /// <summary>Uncovers the scene.</summary>
    public IEnumerator FadeIn(float period)
    {
        yield return FadeTo(0, period);
        SceneObject.SetActive(false);
    }

    private IEnumerator FadeTo(float target, float period)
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
    }
}
