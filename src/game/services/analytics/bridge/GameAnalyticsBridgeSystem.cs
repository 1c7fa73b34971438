/// <summary>Sends the game's events to the analytics service, and applies the remote configuration to the ads.</summary>
public sealed partial class GameAnalyticsBridgeSystem(SaveData saveData, AdvertizementUtility advertizementUtility)
    : AGameSystem, IUpdateSystem
{
    /// <summary>
    /// Turned on at the end of Initialize, so the start event is sent and the reward callbacks are
    /// hooked up a single time, although OnUpdate calls it each frame.
    /// </summary>
    private bool isInitialize;

    /// <summary>Whether this scene has applied the remote configuration.</summary>
    private bool isUpdate;

    private static IAnalyticsService Analytics => OutsideServices.Analytics;

    private static IRemoteConfig RemoteConfig => OutsideServices.RemoteConfig;

    public override void SetupEvents()
    {
        // The log is reached through its type and not through the scene, so the handler is taken
        // off again on release; otherwise a later scene would send each entry once more.
        Log.Written += SendEventLog;
        ReleaseWithScene(() => Log.Written -= SendEventLog);
        AssignPlayEvents();
        AssignAdEvents();
        // A plain assignment replaces any handler set before, while the two quest lines below add
        // theirs to what is already there.
        gameEvent.onGameAnalyticsEventPurchaseItem = SendEventPurchaseOffer;
        gameEvent.onEndedMissionCount += advertizementUtility.CheckQuestClear;
        gameEvent.onCheckQuestClear += advertizementUtility.SetQuest;
    }

    public void OnUpdate(float deltaTime)
    {
        Initialize();
        UpdateRemoteConfigs();
    }

    private void Initialize()
    {
        // The analytics service may become ready some frames after the scene starts, so this is
        // polled until it is.
        if (isInitialize || !Analytics.IsInitialized)
        {
            return;
        }

        SendEventGameStart();
        InitializeRemoteConfigs();
        isInitialize = true;
    }

    private void InitializeRemoteConfigs()
    {
        advertizementUtility.SetInterstitialReward(PayInterstitialReward);
        // The lambda looks up the event when the reward is asked for, so its handler may be
        // attached after this line has run.
        advertizementUtility.SetGetInterstitialRewardValue(() => gameEvent.onGetInterstitialRewardCoin());
        // The first configuration is applied by the polling in UpdateRemoteConfigs; this
        // subscription brings in the ones that arrive later, without regard to isUpdate.
        RemoteConfig.Updated += ApplyRemoteConfigs;
        ReleaseWithScene(() =>
        {
            advertizementUtility.SetInterstitialReward(null);
            advertizementUtility.SetGetInterstitialRewardValue(null);
            RemoteConfig.Updated -= ApplyRemoteConfigs;
        });
        advertizementUtility.forcedInterstitialInfo.isShowInterstitial = false;
    }

    private void PayInterstitialReward()
    {
        // The amount is asked for at the moment of payment. A handler must be attached to this
        // event, as its result is needed, while the payment itself is skipped when nobody listens.
        var (currency, amount) = gameEvent.onGetInterstitialRewardCoin();
        gameEvent.onIncreaseCurrency?.Invoke(currency, amount);
    }

    private void UpdateRemoteConfigs()
    {
        if (isUpdate || !RemoteConfig.IsReceived)
        {
            return;
        }

        ApplyRemoteConfigs();
        isUpdate = true;
    }

    private void ApplyRemoteConfigs() => SetInterstitialRemoteConfig(RemoteAdValues.Read(RemoteConfig));

    private void SetInterstitialRemoteConfig(RemoteAdValues values)
    {
        // The new lengths and the levelled counter are written before ResetPlayInterval, so that
        // the reset works with them and not with the previous configuration.
        var pacing = advertizementUtility.forcedInterstitialInfo;
        pacing.playPeriod = values.Period;
        pacing.basePlayInstCount = values.BaseInterval;
        pacing.instIntervalCount = values.IntervalAfterAd;
        pacing.playIntervalCounter = pacing.playCounter;
        pacing.initializePlayInstCount = values.FirstInterval;
        advertizementUtility.ResetPlayInterval();

        var switches = advertizementUtility.interstitialRemoteConfigs;
        switches[AdTypeDefinition.InstAdTyppe_AddMiner] = values.AfterAddingMiner;
        switches[AdTypeDefinition.InstAdTyppe_ChangeFloor] = values.AtFloorChange;
        switches[AdTypeDefinition.InstAdTyppe_OpenChest] = values.AfterChest;
        switches[AdTypeDefinition.InstAdTyppe_NewStone] = values.AfterNewStone;
        switches[AdTypeDefinition.InstAdTyppe_Regular] = values.Timed;

        // The quest check below switches the period timer back on once the tutorial gate is open.
        pacing.isPlay = false;
        // Must be set before onCallCheckQuestClear is raised, because the check compares against
        // the start quest of this configuration.
        pacing.questNumber = values.StartQuest;
        ServiceLog.Framework($"[GameAnalyticsBridgeSystem] {values}");
        gameEvent.onCallCheckQuestClear?.Invoke();

        // This can only grant the button: a later configuration with the switch off leaves the
        // saved flag as it is.
        if (values.ShowsShopButton)
        {
            EarnShopButton();
        }
    }

    private void EarnShopButton()
    {
        var tutorial = saveData.Require<TutorialSaveData>();
        // The flag comes before the event, since the shop reads it when it handles
        // onShowShopUIButton and shows nothing while it is false.
        tutorial.isAllReadyShowShopButton = true;
        tutorial.isDirty = true;
        gameEvent.onShowShopUIButton?.Invoke();
    }
}
