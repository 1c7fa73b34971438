/// <summary>Keeps a counter in step with its currency. It stays hidden until the player has had any.</summary>
public abstract class ACounterUISystem<TView> : AUISystem<TView> where TView : class, ICounterView
{
    protected override bool KeepsFirstView => true;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onUpdateCurrencyUI += UpdateUI;
    }

    /// <summary>
    /// Each newly bound counter starts hidden; a matching balance or the first update of its
    /// currency reveals it.
    /// </summary>
    protected override void OnBound(TView view) => view.Counter.HideUI();

    /// <summary>
    /// Matches by currency ID and ignores the count, so a balance that has been spent down to 0
    /// still shows the counter.
    /// </summary>
    protected void ShowUIIfHasSaveData(List<(CurrencyDefinition Currency, int Count)> balances)
    {
        if (component is { } view && balances.Exists(balance => balance.Currency.ID == view.Currency.ID))
        {
            view.Counter.ShowUI();
        }
    }

    protected void HideUI() => component?.Counter.HideUI();

    private void UpdateUI(CurrencyDefinition currency, int initialCount, int newCount, bool useEffect)
    {
        // The event carries updates for all currencies, so each counter system drops those that
        // are not its own.
        if (component is null || currency != component.Currency)
        {
            return;
        }

        component.Counter.ShowUI();
        // One flag drives both effects: with it the counter counts and beats, without it the
        // number just changes.
        component.Counter.UpdateUI(initialCount, newCount, playBeat: useEffect, isLerp: useEffect);
    }
}
