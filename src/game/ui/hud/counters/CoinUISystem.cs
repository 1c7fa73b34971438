/// <summary>Drives the coin counter, which shows the coin of the current floor group.</summary>
public sealed class CoinUISystem : ACounterUISystem<CoinUIComponent>
{
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onSetCurrencyCoinUI += SetCoinCurrency;
        gameEvent.onShowCoinUIPanelIfHasSaveData += ShowUIIfHasSaveData;
        gameEvent.onHideCoinUIPanel += HideUI;
    }

    /// <summary>
    /// The currency stored here is also what the base class filters updates by, so amounts of the
    /// former coin are ignored from now on.
    /// </summary>
    private void SetCoinCurrency(CurrencyDefinition currency)
    {
        if (component is null)
        {
            return;
        }

        component.currency = currency;
        component.canvas.Icon.Sprite = currency.IconBlackOutline;
        // Clears the former coin's amount and stops its count, without revealing a hidden counter.
        component.canvas.UpdateUI(0, 0, playBeat: false, isLerp: false);
    }
}
