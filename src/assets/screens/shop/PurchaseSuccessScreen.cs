/*
 * Builds the purchase window as two layers: a card with the goods and an OK button, and over it a
 * thank-you panel with its own animation. The card's title, picture and description go to the
 * window component by reference, and the picture and description start empty. Thanks makes the
 * panel first and then a clip whose pose callback moves those same objects, so the widgets must
 * exist before the clip.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The window after a purchase: a beating heart, and then what was bought.</summary>
public static class PurchaseSuccessScreen
{
    private const float ThanksSeconds = 2;
    private const int Twinkles = 10;

    public static readonly Template<PurchaseSuccessWindow> Window = new("PurchaseSuccessWindow", () =>
    {
        var title = Title("IT'S YOURS!");
        var picture = Icon(null, 340);
        var description = Text("", 50, 680);
        var ok = Button("OK", Tone.Confirm);
        var card = Card(Ribbon(title, Theme.Green), ShopParts.Prize(picture), description, ok).Wide(800);
        var thanks = Thanks();
        var window = Layer(card, thanks);
        // Pop is given the card alone, so the thanks panel, its sibling in the layer, keeps out of
        // that motion.
        return window.SceneObject.Add(new PurchaseSuccessWindow
        {
            headerRoot = new() { titleText = title },
            contentRoot = new()
            {
                animator = window.Animated(Motion.Pop(card)),
                productImage = picture,
                descTexts = [description],
                thankYouPanel = thanks,
            },
            footerRoot = new() { button = ok },
        });
    });

    private static ThankYouPanel Thanks()
    {
        var shade = Icon(Icons.Glow, 2000).Tinted(Color.Black);
        var heart = Icon(Icons.Heart, 380);
        var words = Caption("Thank you!", 110).At(Anchor.Centre, 0, -330);
        // ToArray matters: a lazy Select would make new icons each time it was read, and the clip
        // would then move twinkles that are not the ones in the box.
        var twinkles = Enumerable.Range(0, Twinkles).Select(i => Icon(Icons.Twinkle, i % 2 == 0 ? 90 : 60)).ToArray();
        var panel = Box(0, 0, [shade, Rays(900), .. twinkles, heart, words]).At(Anchor.Centre, 0, 100);
        // The clip takes its name from ThankYouPanel's constant, so the panel and the clip cannot
        // drift apart.
        panel.Animated(new AnimationLayer(new AnimationClip(ThankYouPanel.ANIMATION_SHOW, ThanksSeconds, pose =>
        {
            pose.Scale(heart.SceneObject, Ease.OutBack(pose.Between(0, 0.18f)) * (1 + 0.06f * pose.Wave(cycles: 4)));
            pose.Scale(words.SceneObject, Ease.OutBack(pose.Between(0.1f, 0.28f)));
            for (var i = 0; i < Twinkles; i++)
            {
                // Ten twinkles stand 36 degrees apart: i = 0 flies right to 460, i = 1 flies to
                // 360 at 36 degrees. An even count keeps large and small alternating where the
                // ring closes.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Twinkles);
                var flight = pose.Between(0.05f, 0.75f);
                twinkles[i].Rect.AnchoredPosition = new Vector2(cos, sin) * Ease.Out(flight) * (i % 2 == 0 ? 460 : 360);
                pose.Scale(twinkles[i].SceneObject, Ease.Arc(flight));
            }
        })));
        return panel.SceneObject.Add(new ThankYouPanel());
    }
}
