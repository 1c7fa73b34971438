/*
 * Runs a timed card from Play until a button closes it. Play fills in the tip and gives both
 * buttons the same closing step, OnFrame counts the time down, and ShowTime redraws from what is
 * left.
 */
namespace Quillo.Ads;

/// <summary>The full-screen card that stands in for an ad: a tip and a countdown.</summary>
public sealed class AdCard : ASystemScreen, IEveryFrame
{
    private float length;
    private float secondsLeft;
    /// <summary>
    /// The last whole second drawn; -1 is no value of the countdown, so the first ShowTime draws
    /// everything.
    /// </summary>
    private int shownSeconds = -1;

    public required Picture Illustration { get; init; }

    public required Label Title { get; init; }

    public required Label Text { get; init; }

    public required Label Countdown { get; init; }

    public required Slider Progress { get; init; }

    /// <summary>Gives a rewarded ad up before its end.</summary>
    public required Button Skip { get; init; }

    /// <summary>Closes an ad that has been watched.</summary>
    public required Button Continue { get; init; }

    public bool IsRewarded { get; private set; }

    public bool IsWatched => secondsLeft <= 0;

    /// <param name="onClosed">Told, once, whether the ad was watched to its end.</param>
    public void Play(MiningTip tip, float seconds, bool isRewarded, Action<bool> onClosed)
    {
        (Illustration.Sprite, Title.Text, Text.Text) = (tip.Picture, tip.Title, tip.Text);
        (length, secondsLeft, IsRewarded) = (seconds, seconds, isRewarded);
        Skip.SetListener(Close);
        Continue.SetListener(Close);
        ShowTime();

        void Close()
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            // Skipping a 5-second ad with 1.2 seconds left reports false.
            onClosed(IsWatched);
        }
    }

    public void OnFrame(float deltaTime)
    {
        // Unscaled time, because the base screen sets the time scale to 0 while the card is up.
        secondsLeft = MathF.Max(0, secondsLeft - Clock.UnscaledDelta);
        ShowTime();
    }

    private void ShowTime()
    {
        Progress.Value = 1 - secondsLeft / length;
        // Rounding up shows 4.2 as 5 and gives 0 only when the ad is watched, so the early return
        // below cannot miss the switch from Skip to Continue.
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        Skip.SceneObject.SetActive(IsRewarded && !IsWatched);
        Continue.SceneObject.SetActive(IsWatched);
        Countdown.Text = (IsRewarded, IsWatched) switch
        {
            (true, false) => $"Reward in {seconds}",
            (true, true) => "Reward earned!",
            (false, false) => $"Back to the mine in {seconds}",
            (false, true) => "Thanks for waiting!",
        };
    }
}
