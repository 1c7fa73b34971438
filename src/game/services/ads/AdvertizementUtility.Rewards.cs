namespace Quillo.Ads;

public sealed partial class AdvertizementUtility
{
    /// <summary>Seconds after start-up from which a ready ad switches the claim buttons back on.</summary>
    private const float REWARDREACTIVATEINTERVAL = 3;

    /// <summary>A rewarded ad of the named placement paid its reward.</summary>
    public Action<string>? onRewardShowSucceeded;

    public Action<string>? onRewardShowFailed;

    private readonly List<RewardAdClaimButton> rewardAdClaimButtons = [];
    private float rewardReactivateCounter;

    /// <summary>Shows a rewarded ad if one is ready. The callback runs only when the reward was earned.</summary>
    public void ShowRewardAd(Action? callback, int adTypeID)
    {
        NoteStartTime();
        if (rewardManager is not { isRewardedAdReady: true } rewards)
        {
            return;
        }

        SetAllRewardAdButtonsInteractive(false);
        rewards.cbRewardAd = wasEarned => OnRewardAdClosed(wasEarned, callback, adTypeID);
        rewards.ShowRewardedAd();
        RestartPacing();
        onReConfigureVolume?.Invoke();
    }

    /// <returns>Whether the button was new.</returns>
    public bool AddRewardAdClaimButton(RewardAdClaimButton button)
    {
        if (rewardAdClaimButtons.Contains(button))
        {
            return false;
        }

        rewardAdClaimButtons.Add(button);
        return true;
    }

    /// <summary>Registers a button for as long as it lives.</summary>
    public void InitializeButton(RewardAdClaimButton button)
    {
        if (AddRewardAdClaimButton(button))
        {
            button.onDestroyed += RemoveRewardAdClaimButton;
        }
    }

    public void RemoveRewardAdClaimButton(RewardAdClaimButton button) => rewardAdClaimButtons.Remove(button);

    public void SetAllRewardAdButtonsInteractive(bool isInteractive)
    {
        foreach (var button in rewardAdClaimButtons)
        {
            button.SetInteractive(isInteractive);
        }
    }

    private void OnRewardAdClosed(bool wasEarned, Action? callback, int adTypeID)
    {
        if (!wasEarned)
        {
            onRewardShowFailed?.Invoke(adSettings.rewardAdTypeDefs[adTypeID]);
            return;
        }

        callback?.Invoke();
        ServiceLog.Framework("ShowRewardAd");
        onExtendEffectTime?.Invoke(adsStartTime);
        onRewardShowSucceeded?.Invoke(adSettings.rewardAdTypeDefs[adTypeID]);
    }

    private void RewardUpdate(float deltaTime)
    {
        rewardReactivateCounter += deltaTime;
        if (rewardReactivateCounter >= REWARDREACTIVATEINTERVAL && rewardManager is { isRewardedAdReady: true })
        {
            SetAllRewardAdButtonsInteractive(true);
        }
    }
}
