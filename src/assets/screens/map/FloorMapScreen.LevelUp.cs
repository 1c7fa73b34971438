/*
 * Lays out the level-up window and prepares the two templates its panel is given: the tile for one
 * reward and the full-screen celebration. Build calls LevelUp, which makes the card, keeps hold of
 * its stars, buttons and empty reward row, and hands them with both templates to a
 * FloorLevelUpPanel on the card's own scene object. Levels and rewards are not filled in here, nor
 * is the celebration started; this code only supplies the pieces.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

public static partial class FloorMapScreen
{
    /// <summary>Seconds of the celebration, which the level-up waits for.</summary>
    private const float CelebrationTime = 2.4f;

    private static readonly Template<FloorLevelUpRewardPanel> RewardTile = new("Reward", () =>
    {
        var icon = Icon(null, 116);
        var count = Text("", Theme.Large, 170);
        var tile = Plate(Shapes.Tile, 196, 204, icon.At(Anchor.Top, 0, -18), count.At(Anchor.Bottom, 0, 16));
        return tile.SceneObject.Add(new FloorLevelUpRewardPanel { iconImage = icon, countText = count });
    });

    /// <summary>Rays, a big star and a cheer, which hold the screen until the island has been levelled up.</summary>
    private static readonly Template Celebration = new("Level-up", root =>
    {
        var rays = Rays(1100);
        var star = Icon(Icons.Star, 420);
        var cheer = Caption("LEVEL UP!", Theme.Huge, 900);
        var glow = Icon(Icons.Glow, 900);
        var whole = Layer(Backdrop(), glow, rays, star, cheer.CentredAt(Anchor.Centre, 0, -330));
        root.AddChild(whole.SceneObject);
        UiRect.Of(root).Stretch();
        var (fade, sparkle) = (whole.Group(), glow.Group());
        var clip = new AnimationClip("celebrate", CelebrationTime, pose =>
        {
            // Progress times length gives seconds, so the factors below are speeds: the fade is
            // full at 1 / 4 = 0.25 s, the star at 1 / 2.2, about 0.45 s, and the cheer starts at
            // 0.35 s and is full at about 0.68 s. The clamps hold each at its end value from then
            // on.
            var time = pose.Progress * CelebrationTime;
            fade.Alpha = Ease.Out(Maths.Clamp01(time * 4));
            sparkle.Alpha = 0.6f + 0.4f * pose.Wave();
            pose.Scale(star.SceneObject, Ease.OutBack(Maths.Clamp01(time * 2.2f)) * (1 + 0.04f * MathF.Sin(time * 9)));
            pose.Scale(cheer.SceneObject, Ease.OutBack(Maths.Clamp01((time - 0.35f) * 3)));
        })
        {
            Events = [new(0.12f, nameof(AnimationEventBroadcaster.TriggerEvent), FloorLevelUpPanel.EVENT_NAME_SE)],
        };
        // The clip's event calls a method of this component by name, so the two belong on the same
        // object.
        root.Add(new AnimationEventBroadcaster());
        root.Add(new Animator(clip));
    });

    private static FloorLevelUpPanel LevelUp()
    {
        // Both are assigned inside the card expression below, which lets the layout and the panel
        // share one instance.
        Button letsGo, close;
        var (current, next) = (Star(150), Star(200));
        var rewards = Row().Spaced(Gap);
        var panel = Modal(Card(Ribbon(Title("LEVEL UP"), Theme.Violet),
            Row(current, Icon(Icons.Arrow, 96), Box(230, 230, Rays(330), next)).Spaced(30),
            Paragraph("The island starts over with tougher stones, and its coins and upgrades reset.", CardInterior, 120)
                .Aligned(Anchor.Centre),
            Text("REWARDS", Theme.Body).Tinted(Theme.FaintInk),
            rewards,
            letsGo = Button("LET'S GO", Tone.Confirm, 460),
            close = CloseButton()));
        return panel.SceneObject.Add(new FloorLevelUpPanel
        {
            animator = panel,
            closeButtons = [close],
            currentLevelImage = current,
            nextLevelImage = next,
            leveledUpEffectPanelPrefab = Celebration,
            rewardPanelParent = rewards.SceneObject,
            rewardPanelPrefab = RewardTile,
            letsGoButton = letsGo,
        });
    }
}
