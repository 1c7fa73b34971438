using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The shop's canvas: its buttons on the HUD, and the panels that open over them.</summary>
public static class ShopScreen
{
    public static ShopCanvas Build()
    {
        var badge = Badge();
        var button = Hud.Shop.Holding(FeatureButton(Icons.Shop, "Shop").With(badge));
        var saleButtons = Hud.Sales.Holding(Column().Sized(Hud.Sales.Width, Hud.Sales.Height).Aligned(Anchor.Top));

        // Beside the window and not in it, so that it can finish closing when the window is replaced.
        var youGot = YouGot();
        var window = ShopWindow.Build(youGot);
        var sale = SaleScreen.Panel();
        var canvas = Overlay(button, saleButtons, window, sale, youGot);
        return canvas.SceneObject.Add(new ShopCanvas
        {
            canvas = canvas,
            button = button,
            redBadge = badge.SceneObject,
            shopPanel = window,
            shopSalePanel = sale,
            saleButtonsParent = saleButtons.SceneObject,
            saleButtonPrefab = SaleScreen.HudButton,
        });
    }

    private static ShopYouGotPanel YouGot()
    {
        var icon = Icon(null, 300);
        var amount = Caption("", Theme.Huge);
        var ok = Button("OK", Tone.Confirm);
        var modal = Modal(Card(Ribbon(Title("YOU GOT!"), Theme.Green, 520), ShopParts.Prize(icon), ShopParts.Times(amount), ok)
            .Wide(720));
        return modal.SceneObject.Add(
            new ShopYouGotPanel { animator = modal, iconImage = icon, descTexts = [amount], okButton = ok });
    }
}
