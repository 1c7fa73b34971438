namespace Quillo.Gallery;

/// <summary>
/// Where the layers of the screen meet: a panel over a priced sign, markers that gather at one edge or stand over their
/// place, both sales running, and the tent by the edge of the view.
/// </summary>
public sealed class CompositionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        InCamp("composition-panel-over-sign", game =>
        {
            game.WalkTo((10, 7));
            game.Tap(game.The<SettingUIComponent>().settingCanvas.settingButton);
        }),
        InCamp("composition-shop-over-sign", game =>
        {
            game.WalkTo((10, 7));
            game.OpenShop();
        }),
        InCamp("composition-markers-one-edge", game => game.WalkTo((18, 6))),
        InCamp("composition-two-sales", game =>
        {
            foreach (var sale in (PurchasePriceOff[])[Sales.Tnt, Sales.HoverboardHour])
            {
                game.Hub.onStartPriceOff?.Invoke(sale);
                game.CloseSale();
            }

            game.WalkTo((7, 5));
        }),
        InCamp("composition-tent-at-edge", game => game.WalkTo((5, 5))),
        InCamp("composition-marker-on-screen", game => game.WalkTo((9, 8))),
    ];

    /// <summary>The lift, the drill and the tent in a row, with coins and tokens enough that every price shows.</summary>
    private static Shot InCamp(string name, Action<Play> act) => EconomyAlbum.Show(name, game =>
    {
        game.Earn(Currencies.Coin, 25);
        game.Earn(Currencies.Token, 12);
        act(game);
        game.Wait(1);
    });
}
