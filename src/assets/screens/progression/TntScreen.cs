/*
 * Builds the TNT button and the card that sells more, and joins them in an ExplosiveCanvas. The
 * button's look follows the Mode integer on its animator, while clicks play separate throb states
 * on the icon or the plus. The card's buy button greys by its own Enabled flag. The canvas is made
 * before the card, because AddExplosivePanel holds a reference to it.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The TNT button by the thumb, and the card that sells more.</summary>
public static class TntScreen
{
    public static ExplosiveCanvas Build()
    {
        var button = PlaceButton();
        var canvas = Overlay(button);
        var panel = BuyPanel(canvas);
        return canvas.With(panel).SceneObject.Add(new ExplosiveCanvas { explosiveButton = button, addExplosivePanel = panel });
    }

    private static ExplosiveButton PlaceButton()
    {
        var icon = Icon(Icons.Tnt, 132).At(Anchor.Centre, 0, 12);
        var count = Caption("0", 40, 96);
        var plus = Plate(Shapes.Outlined(Theme.Green, radius: 30), 68, 68, Icon(Icons.Plus, 42)).At(Anchor.TopRight, 12, 12);
        // The slot gives its own width and height to the button, so resizing Hud.Tnt resizes both.
        // The count and plus plates hang partly over the edges.
        var button = Hud.Tnt.Holding(Button(Tone.Cost, Hud.Tnt.Width, Hud.Tnt.Height,
            icon,
            Caption("TNT", Theme.Body).At(Anchor.Bottom, 0, 4),
            Plate(Shapes.Outlined(Theme.Red, radius: 30), 84, 68, count).At(Anchor.TopLeft, -22, 18),
            plus));

        var looks = new AnimationClip("mode", 1.2f, pose =>
        {
            // Zero shows the plus, Enabled makes the icon fidget, and any other mode does neither.
            var mode = (ExplosiveButton.ButtonMode)pose.Animator.GetInteger(UIAnimation.Mode);
            plus.SceneObject.SetActive(mode == ExplosiveButton.ButtonMode.Zero);
            // The wobble fills the first half of the 1.2 s loop, so the icon moves for 0.6 s and
            // then stands still for 0.6 s.
            var fidget = mode == ExplosiveButton.ButtonMode.Enabled ? Ease.Wobble(pose.Between(0, 0.5f)) : 0;
            // Set even when fidget is 0, which puts the icon upright again if the mode changes in
            // the middle of a wobble.
            pose.Turn(icon.SceneObject, z: 12 * fidget);
        })
        { Loops = true };
        return button.SceneObject.Add(new ExplosiveButton
        {
            button = button,
            countText = count,
            animator = button.AlsoAnimated(
                new AnimationLayer(looks),
                Motion.Throb(icon, ExplosiveButton.ClickExplode, swell: 0.5f),
                Motion.Throb(plus, ExplosiveButton.ClickZero, swell: 0.3f)),
        });
    }

    private static AddExplosivePanel BuyPanel(Canvas canvas)
    {
        var bundle = Icon(Icons.Tnt, 280);
        var (before, after) = (Text("0", Theme.Huge, 240), Text("1", Theme.Huge, 240).Tinted(Theme.Green.Darker(0.25f)));
        var cost = Caption("0", Theme.Large, 200);
        var buy = Button(Tone.Cost, 380, ButtonHeight, Row(Icon(Icons.Token, 72), cost).Spaced(14));
        var ad = AdButton("FREE");
        var close = CloseButton();
        // The flag lives on the button's own animator, not on the card's, so the ad button beside
        // it is not greyed along with it.
        buy.AlsoAnimated(Motion.GreyWhen(buy, UIAnimation.Enabled, false));

        // Hot is a state of the card's animator that swells the bundle by 0.3; it is passed in
        // beside the motions that Modal brings.
        var modal = Modal(
            Card(Ribbon(Title("MORE TNT"), Theme.Red),
                Box(CardInterior, 360, Rays(440), bundle),
                Text("Breaks every stone around it"),
                Row(before, Icon(Icons.Arrow, 72), after),
                Row(buy, ad),
                close),
            Motion.Throb(bundle, AddExplosivePanel.Hot, swell: 0.3f));
        return modal.SceneObject.Add(new AddExplosivePanel
        {
            canvas = canvas,
            animator = modal,
            addButton = buy,
            rewardButton = ad,
            closeButton = close,
            bgButton = TapBeside(modal),
            countBeforeText = before,
            countAfterText = after,
            costText = cost,
        });
    }
}
