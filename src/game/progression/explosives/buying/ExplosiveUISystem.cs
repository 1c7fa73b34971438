using static ExplosiveUIComponent;

/// <summary>Drives the TNT button, and sells TNT through its panel.</summary>
public sealed class ExplosiveUISystem(AdvertizementUtility advertizementUtility) : AUISystem<ExplosiveUIComponent>
{
    protected override bool KeepsFirstView => true;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowExplosiveUI += count => component?.canvas.ShowUI(count);
        gameEvent.onUpdateExplosiveUI += count => component?.canvas.UpdateUI(count);
        gameEvent.onEnableExplosiveButton += EnableExplosiveButton;
        gameEvent.onDisableExplosiveButton += () => component?.canvas.DisableExplosiveButton();
        gameEvent.onShowExplosiveAddPanel += _ => component?.canvas.ShowAddExplosivePanel();
        gameEvent.onHideAddExplosivePanel += () => component?.canvas.HideAddExplosivePanel();
    }

    protected override void OnBound(ExplosiveUIComponent view)
    {
        var product = view.explosiveItemProduct;
        view.canvas.SetupUI(
            product.currencyCost,
            OnExplosiveButtonClicked,
            OnAddExplosivePanelPreShown,
            getCanBuyExplosive: () => CanBuyExplosive(product),
            getExplosiveCount: () => gameEvent.getExplosiveCount(product.explosiveItem),
            onClickAddExplosiveButton: () => Buy(product),
            onClickRewardExplosiveButton: refresh => advertizementUtility.ShowRewardAd(
                () => GrantForAd(product, refresh), AdTypeDefinition.RewardAdType_Buy_TNT),
            PlayOKSound,
            onAddExplosivePanelHidden: () => gameEvent.onChangePlayable?.Invoke(true));
        view.canvas.HideUI();
    }

    private void EnableExplosiveButton(int count)
    {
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
        gameEvent.onChangePlayable?.Invoke(false);
    }

    private bool CanBuyExplosive(ExplosiveItemProduct product) =>
        gameEvent.onHasCurrencyCount?.Invoke(product.currency, product.currencyCost) ?? false;

    private void Buy(ExplosiveItemProduct product)
    {
        gameEvent.onAddExplosiveItemCount?.Invoke(product.explosiveItem, product.explosiveCount);
        gameEvent.onDecreaseCurrency?.Invoke(product.currency, product.currencyCost);
        gameEvent.onGameAnalyticsEventExplosiveButtonClicked?.Invoke();
    }

    private void GrantForAd(ExplosiveItemProduct product, Action refreshPanel)
    {
        gameEvent.onAddExplosiveItemCount?.Invoke(product.explosiveItem, product.explosiveCount);
        refreshPanel();
        gameEvent.onWatchedAds?.Invoke();
        gameEvent.onGameAnalyticsEventRewardAds_AddTNT?.Invoke();
    }
}
