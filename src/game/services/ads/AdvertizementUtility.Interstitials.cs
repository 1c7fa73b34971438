namespace Quillo.Ads;

public sealed partial class AdvertizementUtility
{
    /// <summary>Whether each interstitial type is switched on; a type without an entry is.</summary>
    public readonly Dictionary<int, bool> interstitialRemoteConfigs = [];

    /// <summary>An interstitial was handed to the ad service.</summary>
    public Action? onShowInterstitial;

    /// <summary>An interstitial of the named type closed after it had been displayed.</summary>
    public Action<string>? onInterstitialShowSucceeded;

    public Action<string>? onInterstitialShowFailed;

    /// <summary>The tutorial quests of the floor, one of which opens the gate.</summary>
    private FloorQuestImplementations? missionImplementations;

    /// <summary>Shows an interstitial if one is allowed and ready. The callback runs after it, or else at once.</summary>
    public void ShowInterstitial(Action? callback, int adTypeID)
    {
        if (!CheckIsShowInterstitial(adTypeID))
        {
            callback?.Invoke();
            return;
        }

        NoteStartTime();
        if (interstitialManager is not { isInterstitialReady: true } interstitials)
        {
            callback?.Invoke();
            return;
        }

        interstitials.cbInterstitialAd = wasDisplayed => OnInterstitialClosed(wasDisplayed, callback, adTypeID);
        interstitials.ShowInterstitial();
        RestartPacing();
        forcedInterstitialInfo.playInterval = forcedInterstitialInfo.instIntervalCount;

        onShowInterstitial?.Invoke();
        GameAnalyticsBridgeSystem.SendEventPreInterstitialAds();
        onReConfigureVolume?.Invoke();
    }

    public bool CheckIsShowInterstitial(int adTypeID) =>
        adsSaveData.isShowInterstitial
        && forcedInterstitialInfo is { isShowInterstitial: true, isClearQuest: true }
        && IsSwitchedOn(adTypeID);

    /// <summary>Opens or closes the tutorial gate, given the index of the current quest.</summary>
    public void SetQuest(FloorQuestImplementations? quests, int questNumber, bool isFirstFloor)
    {
        missionImplementations = quests;
        if (isFirstFloor && questNumber < forcedInterstitialInfo.questNumber)
        {
            forcedInterstitialInfo.isClearQuest = false;
        }
        else
        {
            OpenTutorialGate();
        }
    }

    /// <summary>Opens the tutorial gate if the mission that just ended is the quest after which ads begin.</summary>
    public void CheckQuestClear(AMissionDefinition mission)
    {
        var startQuest = forcedInterstitialInfo.questNumber;
        if (forcedInterstitialInfo.isClearQuest || missionImplementations?.questLists is not { } quests
            || startQuest >= quests.Count)
        {
            return;
        }

        if (quests.ElementAtOrDefault(startQuest - 1) == mission)
        {
            OpenTutorialGate();
        }
    }

    private void OpenTutorialGate()
    {
        forcedInterstitialInfo.isClearQuest = true;
        forcedInterstitialInfo.isPlay = IsSwitchedOn(AdTypeDefinition.InstAdTyppe_Regular);
    }

    private bool IsSwitchedOn(int adTypeID) => interstitialRemoteConfigs.GetValueOrDefault(adTypeID, true);

    private void OnInterstitialClosed(bool wasDisplayed, Action? callback, int adTypeID)
    {
        var typeName = adSettings.instAdTypeDefs[adTypeID];
        (wasDisplayed ? onInterstitialShowSucceeded : onInterstitialShowFailed)?.Invoke(typeName);
        callback?.Invoke();
        ServiceLog.Framework("ShowInterstitial");
        onExtendEffectTime?.Invoke(adsStartTime);
        GameAnalyticsBridgeSystem.SendEventPostInterstitialAds();
    }
}
