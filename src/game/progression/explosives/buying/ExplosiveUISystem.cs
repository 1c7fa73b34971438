/*
 * Connects the TNT canvas with the rest of the game through events and holds no stock of its own.
 * Requests to show, update, enable or disable come in as events and are passed to the bound view,
 * while clicks go out as events. ExplosiveItemCollectorSystem answers those that place a charge,
 * add stock or read the count. OnBound has to hand the canvas its callbacks before these clicks
 * can arrive. Opening the buy panel suspends play and closing it resumes play.
 */
using static ExplosiveUIComponent;

/// <summary>Drives the TNT button, and sells TNT through its panel.</summary>
public sealed class ExplosiveUISystem(AdvertizementUtility advertizementUtility) : AUISystem<ExplosiveUIComponent>
{
    protected override bool KeepsFirstView => true;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowExplosiveUI += ShowUI;
        gameEvent.onUpdateExplosiveUI += UpdateExplosiveUI;
        gameEvent.onEnableExplosiveButton += EnableExplosiveButton;
        gameEvent.onDisableExplosiveButton += DisableExplosiveButton;
        gameEvent.onShowExplosiveAddPanel += ShowAddPanel;
        gameEvent.onHideAddExplosivePanel += HideAddExplosivePanel;
    }

    protected override void OnBound(ExplosiveUIComponent view)
    {
        var product = view.explosiveItemProduct;
        // Affordability and stock are passed as functions, so the canvas gets the current values
        // whenever it asks, not those from the time of binding.
        view.canvas.SetupUI(
            product.currencyCost,
            OnExplosiveButtonClicked,
            OnAddExplosivePanelPreShown,
            getCanBuyExplosive: () => CanBuyExplosive(product),
            getExplosiveCount: () => gameEvent.getExplosiveCount(product.explosiveItem),
            onClickAddExplosiveButton: () => OnClickAddExplosiveButton(product),
            onClickRewardExplosiveButton: refresh => OnClickRewardExplosiveButton(product, refresh),
            PlayOKSound,
            OnAddExplosivePanelHidden);
        // The view starts hidden and waits for onShowExplosiveUI, which is raised at spawn only if
        // the player has already received TNT once.
        view.canvas.HideUI();
    }

    /// <summary>
    /// Without a bound view the request is dropped, as in the other forwarding methods here.
    /// </summary>
    private void ShowUI(int count) => component?.canvas.ShowUI(count);

    private void UpdateExplosiveUI(int count) => component?.canvas.UpdateUI(count);

    private void DisableExplosiveButton() => component?.canvas.DisableExplosiveButton();

    /// <summary>Opens the buy panel; the count that comes with the request is not needed.</summary>
    private void ShowAddPanel(int count) => component?.canvas.ShowAddExplosivePanel();

    private void HideAddExplosivePanel() => component?.canvas.HideAddExplosivePanel();

    private void EnableExplosiveButton(int count)
    {
        // Stones are in range in both cases; an empty stock gets its own button state instead of a
        // disabled button.
        if (count > 0)
        {
            component?.canvas.ShowExplosiveButton();
        }
        else
        {
            component?.canvas.ZeroExplosiveButton();
        }
    }

    private void OnExplosiveButtonClicked()
    {
        if (entityManager.Player<ExplosiveItemCollectorComponent>() is { } collector)
        {
            gameEvent.onPutUpExplosiveItem?.Invoke(collector);
        }
    }

    private void OnAddExplosivePanelPreShown()
    {
        gameEvent.onHideAllUIPanels?.Invoke();
        // Also makes ExplosiveItemCollectorSystem turn the TNT button off.
        // OnAddExplosivePanelHidden is the counterpart, and play stays suspended until it runs.
        gameEvent.onChangePlayable?.Invoke(false);
    }

    /// <summary>
    /// With no handler for the currency check the result is null, which counts as not affordable.
    /// </summary>
    private bool CanBuyExplosive(ExplosiveItemProduct product) =>
        gameEvent.onHasCurrencyCount?.Invoke(product.currency, product.currencyCost) ?? false;

    private void OnAddExplosivePanelHidden() => gameEvent.onChangePlayable?.Invoke(true);

    private void OnClickAddExplosiveButton(ExplosiveItemProduct product)
    {
        gameEvent.onAddExplosiveItemCount?.Invoke(product.explosiveItem, product.explosiveCount);
        gameEvent.onDecreaseCurrency?.Invoke(product.currency, product.currencyCost);
        gameEvent.onGameAnalyticsEventExplosiveButtonClicked?.Invoke();
    }

    /// <summary>
    /// The grant is passed as a callback, so nothing is added at the click itself, and this route
    /// takes no currency.
    /// </summary>
    private void OnClickRewardExplosiveButton(ExplosiveItemProduct product, Action refreshPanel) =>
        advertizementUtility.ShowRewardAd(() => GrantForAd(product, refreshPanel), AdTypeDefinition.RewardAdType_Buy_TNT);

    private void GrantForAd(ExplosiveItemProduct product, Action refreshPanel)
    {
        gameEvent.onAddExplosiveItemCount?.Invoke(product.explosiveItem, product.explosiveCount);
        // Comes after the stock has been raised, so that the panel reads the new count when it
        // refreshes.
        refreshPanel();
        gameEvent.onWatchedAds?.Invoke();
        gameEvent.onGameAnalyticsEventRewardAds_AddTNT?.Invoke();
    }
}
