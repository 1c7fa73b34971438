/*
 * Connects the upgrade canvas to the game through events. Showing and refreshing both gather the
 * state of three upgrades and the ad reward, then hand them to the canvas in one call. Nothing is
 * drawn until the view is bound and its coin has been set. A button press only raises an event;
 * UpgradeSystem checks the price, takes the coins and asks for the redraw. Ad rewards are worked
 * out from the crew's power, with a fixed amount when that is unknown.
 */
using static UpgradeCanvas;

/// <summary>Fills the upgrade panel, answers its buttons, and says how many coins an ad is worth.</summary>
public sealed class UpgradeUIManager(AdvertizementUtility advertizementUtility) : AUISystem<UpgradeUIManagerComponent>
{
    private const int REWARD_COIN_ROUND_TO = 50;
    private const int REWARD_COIN_DEFAULT = 100;
    private const int INTERSTITIAL_COIN_ROUND_TO = 5;
    private const float RewardCoinsPerCrewPower = 0.25f;
    private const int CrewPowerPerInterstitialCoin = 30;

    private delegate void Draw(ButtonData pickaxe, ButtonData capacity, ButtonData miner, RewardCoinButtonData reward);

    /// <summary>
    /// Null before the view is bound, because the two pickaxe types come from it; the reward
    /// methods then fall back to REWARD_COIN_DEFAULT.
    /// </summary>
    private float? CrewPower =>
        component is null ? null : gameStat.CrewPower(component.upgradePlayerPickaxe, component.upgradeMinerPickaxe);

    public override void SetupEvents()
    {
        base.SetupEvents();
        // The handlers look component up when they fire, not when they subscribe, so an event that
        // arrives before the view is bound does nothing.
        gameEvent.onUpgradeUISetCoinCurrency += coin => component?.coinCurrency = coin;
        gameEvent.onShowUpgradePanel += ShowUI;
        gameEvent.onUpdateUpgradeUI += UpdateUI;
        gameEvent.onHideUpgradePanel += () => component?.canvas.HideUI();
        gameEvent.onUpgradeCanvasFocusToUpgradeButtonPlayerPickaxe +=
            () => component?.canvas.FocusToUpgradeButtonPlayerPickaxe();
        gameEvent.onGetInterstitialRewardCoin += GetInterstitialRewardCoin;
        gameEvent.onInstantUpgradePlayerPickaxe += () => Buy(component?.upgradePlayerPickaxe);
        gameEvent.onInstantUpgradePlayerCapacity += () => Buy(component?.upgradePlayerCapacity);
        gameEvent.onInstantUpgradeMinerPickaxe += () => Buy(component?.upgradeMinerPickaxe);
    }

    /// <summary>
    /// The coins for a rewarded ad are paid in the callback given to ShowRewardAd, not when the
    /// button is pressed.
    /// </summary>
    protected override void OnBound(UpgradeUIManagerComponent view) => view.canvas.SetupUI(
        () => Buy(view.upgradePlayerPickaxe),
        () => Buy(view.upgradePlayerCapacity),
        () => Buy(view.upgradeMinerPickaxe),
        () => advertizementUtility.ShowRewardAd(PayRewardCoin, AdTypeDefinition.RewardAdType_Get_Coin),
        PlayOKSound);

    private void Buy(UpgradeType? type)
    {
        if (type is not null)
        {
            gameEvent.onUpgradeButtonClicked?.Invoke(type);
        }
    }

    private void ShowUI()
    {
        // Raised before the panel is drawn; afterwards, the same event could close the panel just
        // opened.
        gameEvent.onHideAllUIPanels?.Invoke();
        if (component is not null)
        {
            DrawWith(component, component.canvas.ShowUI);
        }
    }

    private void UpdateUI()
    {
        if (component is not null)
        {
            DrawWith(component, component.canvas.UpdateUI);
        }
    }

    /// <summary>
    /// ShowUI and UpdateUI come in as the delegate, so opening and refreshing the panel use the
    /// same figures.
    /// </summary>
    private void DrawWith(UpgradeUIManagerComponent view, Draw draw)
    {
        // Saved balances are announced before the floor has named its coin.
        if (view.coinCurrency is not { } coin)
        {
            return;
        }

        var pickaxe = GetButtonData(view.upgradePlayerPickaxe, coin);
        var capacity = GetButtonData(view.upgradePlayerCapacity, coin);
        var miner = GetButtonData(view.upgradeMinerPickaxe, coin);
        draw(pickaxe, capacity, miner, GetRewardCoinButtonData(coin, pickaxe, capacity, miner));
    }

    /// <summary>
    /// The shown values are cut to whole numbers after scaling: 2.75 with a multiplier of 10 shows
    /// as 27. A type without a status gets an empty button.
    /// </summary>
    private ButtonData GetButtonData(UpgradeType type, CurrencyDefinition coin) =>
        gameStat.StatusOf(type) is { } status
            ? new ButtonData(
                IsInteractable: !status.CheckIsLevelMax() && status.CheckGreaterRequire(gameEvent),
                IsMax: status.CheckIsLevelMax(),
                ValueBefore: (int)(status.currentUpgradeValue * type.multiplyValueWhenDisplay),
                ValueAfter: (int)(status.nextUpgradeValue * type.multiplyValueWhenDisplay),
                status.nextUpgradeCoinPrice,
                coin.IconBlackOutline)
            : new ButtonData();

    /// <summary>
    /// The reward button beats when at least one upgrade is blocked but not at its top level, which
    /// is when more coins could help.
    /// </summary>
    private RewardCoinButtonData GetRewardCoinButtonData(CurrencyDefinition coin, params ButtonData[] buttons) =>
        new(GetRewardCoin(), IsBeating: buttons.Any(b => !b.IsInteractable && !b.IsMax), coin.IconBlackOutline);

    /// <summary>
    /// Rounds down to a multiple of 50: a power of 1100 gives 275, which is 5 whole steps, so 250
    /// coins.
    /// </summary>
    private int GetRewardCoin() =>
        CrewPower is { } power
            ? (int)(power * RewardCoinsPerCrewPower / REWARD_COIN_ROUND_TO) * REWARD_COIN_ROUND_TO
            : REWARD_COIN_DEFAULT;

    private (CurrencyDefinition, int) GetInterstitialRewardCoin()
    {
        // Rounds up to a multiple of 5, unlike the rewarded ad: a power of 1000 gives 33.3, which
        // becomes 7 steps, so 35 coins.
        return (gameEvent.getCurrentFloorGroup().CoinCurrency, CrewPower is { } power
            ? (int)MathF.Ceiling(power / CrewPowerPerInterstitialCoin / INTERSTITIAL_COIN_ROUND_TO)
                * INTERSTITIAL_COIN_ROUND_TO
            : REWARD_COIN_DEFAULT);
    }

    private void PayRewardCoin()
    {
        if (component?.coinCurrency is not { } coin)
        {
            return;
        }

        // Worked out once, before the events, so that the coins paid and the amount reported to
        // analytics agree even if a subscriber changes the crew's power.
        var amount = GetRewardCoin();
        gameEvent.onWatchedAds?.Invoke();
        gameEvent.onIncreaseCurrency?.Invoke(coin, amount);
        gameEvent.onGameAnalyticsEventRewardAds_UpgradePanelAddCoin?.Invoke(amount);
    }
}
