/// <summary>A currency's counter on the HUD, which counts to each new amount.</summary>
public abstract class ACounterCanvas : Behaviour
{
    public const string INCREASE_PREFIX = "<b>+</b>";

    /// <summary>The animator layer of the state <see cref="Increase"/>.</summary>
    public const int LAYER_MARGIN = 1;

    /// <summary>Seconds that counting to a new amount takes.</summary>
    public const float UPDATE_DURATION = 0.3f;

    /// <summary>The state that shows <see cref="marginText"/>.</summary>
    public const string Increase = "increase";

    public required Animator panelAnimator;
    public required Picture icon;
    public required Label countText;

    /// <summary>The amount gained, beside the counter.</summary>
    public required Label marginText;

    private Canvas? canvas;
    /// <summary>
    /// The count in progress, kept so that the next update can stop it.
    /// </summary>
    private Routine? corLerpText;

    public Picture Icon => icon;

    /// <summary>
    /// The Canvas is optional: without one, ShowUI skips the sorting order and still plays the
    /// animation.
    /// </summary>
    protected override void OnCreate() => canvas = SceneObject.Get<Canvas>();

    public void ShowUI()
    {
        canvas?.SortingOrder = UISystem.SORTING_ORDER_MOST_FRONT;
        panelAnimator.SetBool(UIAnimation.Show, true);
    }

    public void HideUI() => panelAnimator.SetBool(UIAnimation.Show, false);

    /// <summary>
    /// Sets the counter at once or counts up or down to the new amount. The playBeat argument
    /// matters only without counting, since Count beats on every step.
    /// </summary>
    public void UpdateUI(int initialCount, int newCount, bool playBeat, bool isLerp)
    {
        // Stopped in both cases, or an older count would go on overwriting the new amount.
        corLerpText?.Stop();
        if (isLerp)
        {
            corLerpText = StartRoutine(Count(initialCount, newCount));
        }
        else
        {
            SetText(newCount, playBeat);
        }
    }

    public void SetText(int count, bool playBeat)
    {
        countText.Text = ViewBaseCalculator.TranslateShortAmountFloor(count);
        if (playBeat)
        {
            panelAnimator.Play(UIAnimation.Beat);
        }
    }

    public void PlayAnimationIncrease(int increment)
    {
        marginText.Text = INCREASE_PREFIX + ViewBaseCalculator.TranslateShortAmount(increment);
        panelAnimator.Play(Increase);
    }

    private IEnumerator Count(int initialCount, int newCount)
    {
        for (var t = 0f; t < UPDATE_DURATION; t += Clock.Delta)
        {
            // Interpolates linearly and drops the fraction: from 100 to 200, 0.15 of the 0.3
            // seconds gives 150. A falling amount works the same way, as the difference is then
            // negative.
            SetText((int)(initialCount + t / UPDATE_DURATION * (newCount - initialCount)), playBeat: true);
            yield return null;
        }

        // The last step of the loop falls short of the full duration, so the exact amount is
        // written here.
        SetText(newCount, playBeat: true);
    }
}
