/*
 * Builds the reveal layer that CollectionScreen.Build places last in its overlay. A backdrop and a
 * column with the prize, its count and its buttons form one layer, which starts inactive. The
 * NewCollectionPanel added to that layer receives the parts to fill in and the animators to drive.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The fanfare for a treasure won from a chest, with a second copy on offer for an ad.</summary>
internal static class RevealScreen
{
    public static NewCollectionPanel Build()
    {
        Picture icon;
        Label name, count, desc, value;
        Button reward, ok;
        var newMark = Plate(Shapes.Glossy(Theme.Red, radius: 30, lip: 10), 260, 100, Caption("NEW!", Theme.Large, 220))
            .Turned(-6);
        // The bar has an animator of its own, passed on through CountPanel, so it can be nudged
        // apart from the layer's entrance.
        var bar = Bar(560, 76, Theme.Green, count = Caption("", Theme.Large, 300));
        var barAnimator = bar.AlsoAnimated(Motion.Nudges(bar));
        var prize = Column(
            Ribbon(Title("TREASURE!"), Theme.Violet),
            Box(600, 500, Rays(700), Icon(Icons.Glow, 520), icon = Icon(null, 320)),
            name = Caption("", Theme.Huge * 0.8f, 800),
            Box(600, 100, newMark, bar),
            Row(desc = Text("", Theme.Body, 420), value = Text("", Theme.Large, 200))
                .Spaced(20)
                .Padded(new(44, 20, 44, 28))
                .On(Shapes.Tile),
            Row(reward = AdButton("+1", 320), ok = Button("OK", Tone.Confirm, 320)).Spaced(40))
            .Spaced(32);
        var whole = Layer(Backdrop(), prize).Inactive();
        // The pop moves the prize but fades the whole layer, backdrop included. Its event names
        // PlaySE, a method of the component added to this same object below.
        var animator = whole.Animated(
            Motion.Pop(prize, fading: whole, new AnimationEvent(0.1f, nameof(NewCollectionPanel.PlaySE))),
            Motion.Bob(icon, height: 14, seconds: 1.8f));
        return whole.SceneObject.Add(new NewCollectionPanel
        {
            animator = animator,
            icon = icon,
            nameText = name,
            newText = newMark.SceneObject,
            countPanel = new NewCollectionPanel.CountPanel(barAnimator, count, bar.Fill!),
            effectDescText = desc,
            effectValueText = value,
            okButton = ok,
            rewardButton = reward,
        });
    }
}
