/// <summary>A stone's durability, with a second bar that trails behind each hit.</summary>
public sealed class HealthBar : APoppingMarker
{
    /// <summary>In seconds.</summary>
    public const float FILL_BAR_DELAYED_DURATION = 0.25f;

    public required WorldSprite fillBar;
    public required WorldSprite fillBarDelayed;

    private Routine? trail;

    /// <summary>Slides the fill left by the missing share of its width; an empty bar dismisses itself.</summary>
    public void UpdateUI(int currentHealth, int maxHealth)
    {
        if (!SceneObject.IsActiveInScene)
            return;

        Slide(fillBar, -(1 - (float)currentHealth / maxHealth) * fillBar.Size.X);
        if (currentHealth <= 0)
            HideAndDestroyUI();
        trail = this.RestartCoroutine(Trail(), trail);
    }

    private IEnumerator Trail()
    {
        var from = OffsetOf(fillBarDelayed);
        for (var time = 0f; time < FILL_BAR_DELAYED_DURATION; time += Clock.Delta)
        {
            Slide(fillBarDelayed, float.Lerp(from, OffsetOf(fillBar), time / FILL_BAR_DELAYED_DURATION));
            yield return null;
        }

        Slide(fillBarDelayed, OffsetOf(fillBar));
    }

    private static float OffsetOf(WorldSprite bar) => bar.SceneObject.LocalPosition.X;

    private static void Slide(WorldSprite bar, float x) => bar.SceneObject.LocalPosition = new(x, 0, 0);
}
