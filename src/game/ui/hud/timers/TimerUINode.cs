using System.Globalization;

/// <summary>One chip: an effect's icon and the time it has left by the wall clock.</summary>
public sealed class TimerUINode : Behaviour
{
    private const string Endless = "∞";

    public required Label timerText;
    public required Picture icon;

    /// <summary>The key of the timer shown, kept after its end until the chip is reused.</summary>
    public string id = "";

    private DateTime finishTime;

    /// <summary>True while the chip is not counting: it was started with 0 seconds, or stopped.</summary>
    private bool isCountDown;

    /// <summary>The whole seconds that the text stands for, which spares rebuilding it every frame.</summary>
    private int? shownSeconds;

    public bool IsCounting => SceneObject.IsActive;

    private float Remaining => (float)(finishTime - Clock.Now).TotalSeconds;

    public void Setup(string id, float seconds, Sprite? icon)
    {
        this.id = id;
        this.icon.Sprite = icon;
        finishTime = Clock.Now.AddSeconds(seconds);
        isCountDown = seconds == 0;
        shownSeconds = null;
        timerText.Text = seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    public void AddTime(float seconds)
    {
        if (!IsCounting)
        {
            return;
        }

        finishTime = finishTime.AddSeconds(seconds);
        SetTimerText(Remaining);
    }

    public void OverrideTimer(float seconds)
    {
        finishTime = Clock.Now.AddSeconds(seconds);
        SetTimerText(Remaining);
    }

    public void StopCountDown()
    {
        isCountDown = true;
        SceneObject.SetActive(false);
    }

    public void UpdateTimer()
    {
        if (isCountDown)
        {
            timerText.Text = Endless;
            return;
        }

        SetTimerText(Remaining);
        if (finishTime <= Clock.Now)
        {
            SceneObject.SetActive(false);
        }
    }

    private void SetTimerText(float remaining)
    {
        var whole = (int)MathF.Max(remaining, 0);
        if (whole == shownSeconds)
        {
            return;
        }

        shownSeconds = whole;
        var (hours, minutes, seconds) = (whole / 3600, whole % 3600 / 60, whole % 60);
        timerText.Text = hours > 0 ? $"{hours}h {minutes}m" : $"{minutes}m {seconds}s";
    }
}
