/*
 * Builds the two overlays that MissionScreen.Window lays above its card: the "ALL CLEAR!" fanfare
 * and the reward pop-up. The fanfare is one Animator that rests invisible and plays a single timed
 * clip when its show state is entered. The pop-up is a modal carrying a YouGotPanel, which Window
 * looks up again from the returned rectangle's scene object.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

// The fanfare of a completed set, and the pop-up of its reward.
public static partial class MissionScreen
{
    private const int Sparkles = 12;

    /// <summary>Covers the screen while it plays, so that nothing is tapped under it.</summary>
    private static Animator AllClear()
    {
        var shade = Icon(Icons.Glow, 2000).Tinted(Color.Black);
        // Over the shaded list the rows would read between the letters: the words have a ground of their own.
        var words = Row(Caption("ALL CLEAR!", 130, 1000)).Padded(new(40, 12)).On(Shapes.Flat(Theme.Ink, radius: 40));
        var chest = Icon(Icons.Chest, 360);
        // ToArray matters: the clip moves these very icons by index, while a lazy sequence would
        // build new ones each time it was read. Even ones are larger, and fly farther below.
        var sparkles = Enumerable.Range(0, Sparkles).Select(i => Icon(Icons.Star, i % 2 == 0 ? 90 : 60)).ToArray();
        var burst = Box(0, 0, [Rays(1000), .. sparkles, chest, words.At(Anchor.Centre, 0, -280)]).At(Anchor.Centre, 0, 80);
        var overlay = Layer(Backdrop(), shade, burst);
        overlay.SceneObject.Add(new AnimationEventBroadcaster());
        var group = overlay.Group();
        var show = new AnimationClip(MissionPanel.AllClearShowState, MissionPanel.ALL_CLEAR_PANEL_ANIMATION_DURATION, pose =>
        {
            // Fades in over the first 5% and out between 80% and 95%; at 87.5%, for example, alpha
            // is 0.5. The last 5% is already invisible, as the rest state is.
            group.Alpha = pose.Between(0, 0.05f) * (1 - pose.Between(0.8f, 0.95f));
            pose.Scale(chest.SceneObject, Ease.OutBack(pose.Between(0, 0.12f)) * (1 + 0.05f * pose.Wave(cycles: 6)));
            pose.Scale(words.SceneObject, Ease.OutBack(pose.Between(0.06f, 0.2f)));
            for (var i = 0; i < Sparkles; i++)
            {
                // Twelve sparkles stand 30 degrees apart. Number 3 is at 90 degrees, so its
                // direction is (0, 1) and, being odd, it ends 320 from the centre.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparkles);
                var flight = pose.Between(0.04f, 0.5f);
                sparkles[i].Rect.AnchoredPosition = new Vector2(cos, sin) * Ease.Out(flight) * (i % 2 == 0 ? 420 : 320);
                pose.Scale(sparkles[i].SceneObject, Ease.Arc(flight));
            }
        })
        {
            Events = [new AnimationEvent(0.02f, nameof(AnimationEventBroadcaster.TriggerEvent), MissionPanel.EVENT_NAME_SE)],
        };
        // The first state holds alpha at 0, which keeps the overlay unseen until the show state is
        // played.
        return overlay.Animated(new AnimationLayer(new AnimationClip("rest", 0, _ => group.Alpha = 0), show));
    }

    private static UiRect YouGotPopUp()
    {
        var icon = Icon(null, 280);
        var amount = Caption("", Theme.Huge, 640);
        var twice = AdButton("x2", 320);
        var take = Button("GET", Tone.Confirm, 320);
        var modal = Modal(Card(Ribbon(Title("YOU GOT!"), Theme.Green, 520),
                ShopParts.Prize(icon),
                amount,
                Row(twice, take).Spaced(Gap))
            .Wide(760));
        modal.SceneObject.Add(new YouGotPanel
        {
            animator = modal,
            descTexts = [amount],
            iconImage = icon,
            rewardButton = twice,
            getButton = take,
        });
        return UiRect.Of(modal.SceneObject);
    }

}
