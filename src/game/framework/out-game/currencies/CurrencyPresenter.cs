/*
 * Works on two separate balances. Add only raises an event for the game scene, while Consume takes
 * from this run's record and sends the new total to the views of that currency. Those views move
 * only while OnUpdate is being called.
 */
namespace Quillo.OutGame;

/// <summary>Grants and spends currencies, and keeps the views of them counting.</summary>
public sealed class CurrencyPresenter : IUpdatable
{
    private readonly ItemSaveData itemSaveData;
    private readonly CurrencyView[] views;

    public CurrencyPresenter(ItemSaveData itemSaveData, params CurrencyView[] views)
    {
        this.itemSaveData = itemSaveData;
        this.views = views;
        foreach (var view in views)
        {
            // Setup shows the starting amount at once, without counting up to it. A view with no
            // currency chosen is left alone.
            if (view.showCurrencyModel is { } model)
            {
                view.Setup(itemSaveData.GetCurrencyCount(model));
            }
        }
    }

    /// <summary>Credits the game scene's balance; the record of this run is not involved.</summary>
    public void Add(GameEvent gameEvent, CurrencyModel model, int count) =>
        gameEvent.onIncreaseCurrency?.Invoke(model.definition, count);

    public bool Consume(CurrencyModel model, int count)
    {
        if (!itemSaveData.TryConsumeCurrency(model, count))
        {
            return false;
        }

        foreach (var view in views.Where(view => view.showCurrencyModel == model))
        {
            // The view is given the new total, not the difference, so a second purchase during a
            // count simply moves its target.
            view.CountTo(itemSaveData.GetCurrencyCount(model));
        }

        return true;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var view in views)
        {
            view.OnUpdate(deltaTime);
        }
    }
}
