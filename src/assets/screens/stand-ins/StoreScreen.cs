/*
 * Builds the sheet on which a purchase is confirmed or cancelled. The card and its backdrop go on
 * a canvas over everything, and a StoreSheet added to that canvas refers to the icon, title, price
 * and buttons.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The local store's sheet, which rises from the foot of the screen.</summary>
public static class StoreScreen
{
    public static readonly Template<StoreSheet> Sheet = new("StoreSheet", () =>
    {
        var icon = Icon(null, 200);
        var title = Paragraph("", 520, 120, 46).Aligned(Anchor.Left);
        var price = Text("", 72);
        var (cancel, confirm) = (Button("CANCEL", Tone.Close), Button("CONFIRM", Tone.Confirm));
        // The card rests 40 units above the height of the banner, which leaves the banner's place
        // free.
        var card = Card(Ribbon(Title("LOCAL STORE"), Palette.DarkIron),
                Row(icon, Column(title, price).Spaced(0).Aligned(Anchor.Left)).Spaced(36).Sized(CardInterior, 260).On(Shapes.Well),
                Text("This store is a stand-in: nothing is charged.", Theme.Small).Tinted(Theme.FaintInk),
                Row(cancel, confirm).Spaced(48))
            .At(Anchor.Bottom, 0, Hud.Banner.Height + 40);
        var canvas = Overlay(Backdrop(), card);
        // Slides in from 400 units below its resting place, with Show on by default.
        canvas.Animated(Motion.Slide(card, from: new(0, -400))).Defaults[UIAnimation.Show] = 1;
        return canvas.AboveTheGame().SceneObject.Add(
            new StoreSheet { Icon = icon, Title = title, Price = price, Cancel = cancel, Confirm = confirm });
    });
}
