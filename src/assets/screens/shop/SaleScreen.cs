/*
 * Builds a sale's two faces: the HUD button, as a template, and the pop-up panel, built directly
 * by Panel. Both leave texts and pictures empty and pass them by reference to a component,
 * ShopSaleButton or ShopSalePanel, to be filled there. Item makes one picture with its text, and
 * Panel calls it twice for a sale of up to two goods.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The button and the pop-up of a sale.</summary>
internal static class SaleScreen
{
    public static readonly Template<ShopSaleButton> HudButton = new("SaleButton", () =>
    {
        var icon = Icon(null, 104);
        var timer = Caption("", 30, 134);
        // The burst's centre lies 75 below the top, half its 150, so its upper edge meets the
        // button's. Throbbing wraps the burst and icon but not the timer's plate, which keeps
        // still and readable.
        var button = Tappable(150, 180,
            Box(150, 150, Icon(Icons.SaleBurst, 150), icon).CentredAt(Anchor.Top, 0, -75).Throbbing(),
            Plate(Shapes.Flat(Theme.Ink.WithAlpha(0.85f), radius: 20), 150, 46, timer).At(Anchor.Bottom));
        return button.SceneObject.Add(new ShopSaleButton { button = button, iconImage = icon, timerText = timer });
    });

    public static ShopSalePanel Panel()
    {
        var title = Title("");
        // Two separate calls, since each item needs widgets of its own.
        var (first, second) = (Item(), Item());
        var discount = Caption("", 68, 170);
        var burst = ShopParts.Burst(discount, 250).CentredAt(Anchor.TopLeft, 130, -210).Floating().Throbbing();
        var timer = Caption("", Theme.Body, 220);
        var oldPrice = Text("", Theme.Large).Tinted(Theme.FaintInk).Struck();
        var price = Caption("", 68, 400);
        var offline = Icon(Icons.Offline, 90).Inactive();
        var buy = Button(Tone.Cost, 480, 148, price, offline);
        // Setting the default to 1 makes beating the button's resting state. A button without an
        // animator is passed over.
        buy.SceneObject.Get<Animator>()?.Defaults[UIAnimation.Beating] = 1;
        var close = CloseButton();

        var modal = Modal(Card(Ribbon(title, Theme.Red),
            Row(first.Whole, second.Whole).Spaced(40),
            Row(Icon(Icons.Clock, 60), timer).Spaced(14).Sized(340, 80).On(Shapes.Glass),
            Column(oldPrice, buy).Spaced(12),
            burst,
            close));
        // The lists pair by index: icon 0 belongs with text 0. The second item is also handed over
        // whole, so picture, rays and text can be switched together when a sale has one item.
        return modal.SceneObject.Add(new ShopSalePanel
        {
            animator = modal,
            titleTexts = [title],
            timerText = timer,
            hideButtons = [close],
            iconImage = [first.Icon, second.Icon],
            descText = [first.Text, second.Text],
            secondItemSubPanel = second.Whole.SceneObject,
            originalPriceText = oldPrice,
            salePriceTexts = [price],
            discountText = discount,
            discountImage = burst.SceneObject,
            buyButton = buy,
            wifiXImage = offline.SceneObject,
        });
    }

    /// <summary>
    /// Returns the column for layout along with the two widgets inside it that the panel must write
    /// to.
    /// </summary>
    private static (StackLayout Whole, Picture Icon, Label Text) Item()
    {
        var (icon, text) = (Icon(null, 340), Text("", 46, 400));
        return (Column(ShopParts.Prize(icon), text), icon, text);
    }
}
