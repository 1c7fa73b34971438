namespace Quillo.Ads;

public sealed partial class AdvertizementUtility
{
    /// <summary>A player counts as new, and gets the long first interval, below this many logins.</summary>
    private const int LoginsOfAReturningPlayer = 2;

    public readonly ForcedInterstitialInfo forcedInterstitialInfo = new();

    private InterstitialPrePlayCanvas? instPrePlayCanvas;
    private Action? onInterstitialReward;
    private Func<(CurrencyDefinition Currency, int Amount)>? getInterstitialRewardValue;

    /// <summary>Sets what pays the player for sitting through a timed interstitial.</summary>
    public void SetInterstitialReward(Action? reward) => onInterstitialReward = reward;

    /// <summary>Sets what tells the countdown how much that is. Without it no timed interstitial is shown.</summary>
    public void SetGetInterstitialRewardValue(Func<(CurrencyDefinition, int)>? query) =>
        getInterstitialRewardValue = query;

    /// <summary>Makes the interval timer wait as long as it does at the start of a run.</summary>
    public void ResetPlayInterval() =>
        forcedInterstitialInfo.playInterval = playerInfoSaveData.loginCount < LoginsOfAReturningPlayer
            ? forcedInterstitialInfo.initializePlayInstCount
            : forcedInterstitialInfo.basePlayInstCount;

    private void UpdateInterstitialInterval(float deltaTime)
    {
        var pacing = forcedInterstitialInfo;
        if (pacing.isShowInterstitial)
        {
            return;
        }

        pacing.playIntervalCounter += deltaTime;
        if (pacing.playIntervalCounter < pacing.playInterval)
        {
            return;
        }

        ServiceLog.Framework($"ShowInterstitial{pacing.playIntervalCounter}");
        pacing.isShowInterstitial = true;
        pacing.playIntervalCounter = 0;
        pacing.playInterval = pacing.basePlayInstCount;
    }

    private void InterstitialUpdate(float deltaTime)
    {
        var pacing = forcedInterstitialInfo;
        if (Platform.Current.Reachability == Reachability.None || !pacing.isPlay)
        {
            return;
        }

        if (!adsSaveData.isShowInterstitial)
        {
            ShowCountdown(false);
            pacing.playCounter = 0;
            return;
        }

        pacing.playCounter += deltaTime;
        if (pacing.IsBreakComing)
        {
            ShowCountdown(true);
        }

        if (getInterstitialRewardValue is null)
        {
            return;
        }

        var (currency, amount) = getInterstitialRewardValue();
        instPrePlayCanvas?.UpdateUI(pacing.SecondsLeftInPeriod, currency.IconBlackOutline, amount);
        if (pacing.playCounter > pacing.playPeriod)
        {
            EndPeriod();
        }
    }

    private void EndPeriod()
    {
        var played = forcedInterstitialInfo.playCounter;
        forcedInterstitialInfo.playCounter = 0;
        if (!forcedInterstitialInfo.isShowInterstitial)
        {
            return;
        }

        ServiceLog.Framework($"ShowInterstitial{played}");
        ShowCountdown(false);
        ShowInterstitial(onInterstitialReward, AdTypeDefinition.InstAdTyppe_Regular);
    }

    /// <summary>Any ad that is handed over starts both timers again, and with that calls off a countdown.</summary>
    private void RestartPacing()
    {
        forcedInterstitialInfo.playCounter = 0;
        forcedInterstitialInfo.playIntervalCounter = 0;
        forcedInterstitialInfo.isShowInterstitial = false;
        ShowCountdown(false);
    }

    private void ShowCountdown(bool isShown) => instPrePlayCanvas?.SceneObject.SetActive(isShown);

    /// <summary>
    /// The two timers, in seconds of play: the interval timer arms interstitials, and the period timer forces one.
    /// </summary>
    public sealed class ForcedInterstitialInfo
    {
        /// <summary>Whether the period timer runs at all.</summary>
        public bool isPlay = true;

        public float playPeriod = 300;

        /// <summary>How long before the end of a period the countdown may appear.</summary>
        public float prePlayTime = 7;

        /// <summary>The period timer.</summary>
        public float playCounter;

        /// <summary>Armed: an interstitial may be shown now.</summary>
        public bool isShowInterstitial;

        /// <summary>What the interval timer has to reach to arm.</summary>
        public float playInterval = 120;

        /// <summary>The interval timer.</summary>
        public float playIntervalCounter;

        /// <summary>The first interval of a new player.</summary>
        public float initializePlayInstCount = 600;

        /// <summary>The interval once the timer has armed.</summary>
        public float basePlayInstCount = 120;

        /// <summary>The interval after an interstitial.</summary>
        public float instIntervalCount = 60;

        /// <summary>The tutorial quest, counted from 1, after which interstitials begin.</summary>
        public int questNumber;

        /// <summary>Whether the tutorial gate is open.</summary>
        public bool isClearQuest;

        public float SecondsLeftInPeriod => playPeriod - playCounter;

        /// <summary>The period is about to end, and the pacing will be armed when it does.</summary>
        public bool IsBreakComing =>
            playCounter > playPeriod - prePlayTime
            && (isShowInterstitial || playInterval - playIntervalCounter <= SecondsLeftInPeriod);
    }
}
