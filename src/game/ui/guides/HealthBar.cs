/// <summary>A stone's durability, with a second bar that trails behind each hit.</summary>
public sealed class HealthBar : APoppingMarker
{
    /// <summary>In seconds.</summary>
    public const float FILL_BAR_DELAYED_DURATION = 0.25f;

    public required WorldSprite fillBar;
    public required WorldSprite fillBarDelayed;

    private Routine? trail;

    /// <summary>Shortens the fill by the missing share of its width; an empty bar dismisses itself.</summary>
    public void UpdateUI(int currentHealth, int maxHealth)
    {
        if (!SceneObject.IsActiveInScene)
        {
            return;
        }

        fillBar.Fill = Maths.Clamp01((float)currentHealth / maxHealth);
        if (currentHealth <= 0)
        {
            HideAndDestroyUI();
        }

        trail = this.RestartCoroutine(Trail(), trail);
    }

    private IEnumerator Trail()
    {
        var from = fillBarDelayed.Fill;
        for (var time = 0f; time < FILL_BAR_DELAYED_DURATION; time += Clock.Delta)
        {
            fillBarDelayed.Fill = float.Lerp(from, fillBar.Fill, time / FILL_BAR_DELAYED_DURATION);
            yield return null;
        }

        fillBarDelayed.Fill = fillBar.Fill;
    }
}
