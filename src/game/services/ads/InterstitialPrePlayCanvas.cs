namespace Quillo.Ads;

/// <summary>The countdown to a timed ad break, with the reward for sitting through it.</summary>
public sealed class InterstitialPrePlayCanvas : Behaviour
{
    public const string COUNTDOWN_TEXT = "{countdown}";
    public const string REWARD_TEXT = "{reward}";

    public required Label countdownText;
    public string countdownTextTemplate = "Ad Break...{countdown}s";
    public required Picture rewardIconImage;
    public required Label rewardText;
    public string rewardTemplate = "+{reward}";

    private int? shownSeconds;
    private int? shownAmount;

    /// <summary>Called every frame, so the texts are rebuilt only for a countdown that is on screen and has changed.</summary>
    public void UpdateUI(float remainingSeconds, Sprite? rewardIcon, int rewardAmount)
    {
        rewardIconImage.Sprite = rewardIcon;
        if (!SceneObject.IsActive)
        {
            return;
        }

        var seconds = (int)MathF.Round(remainingSeconds, MidpointRounding.AwayFromZero);
        if (seconds != shownSeconds)
        {
            countdownText.Text = countdownTextTemplate.Replace(COUNTDOWN_TEXT, $"{seconds}");
        }

        if (rewardAmount != shownAmount)
        {
            rewardText.Text = rewardTemplate.Replace(REWARD_TEXT, ViewBaseCalculator.TranslateShortAmount(rewardAmount));
        }

        (shownSeconds, shownAmount) = (seconds, rewardAmount);
    }
}
