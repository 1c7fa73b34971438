/*
 * Builds the two kinds of mission entry, a template for the rows of the list and the single bonus
 * bar above them. Both put a picture, a progress bar, a reward and a GET button in one row, then
 * hand those parts to a panel component that can fill them in. Claimed gives both the same
 * animation, driven by the animator's RewardClaimed flag and the CompleteBeatToFaded state.
 * MissionScreen places the bar in its window and passes the row template on to its MissionPanel.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>A mission row and the completionist bar, which share one look: picture, progress, reward and GET.</summary>
internal static class MissionRows
{
    /// <summary>
    /// Leaves 20 at each side, which matches the padding of the column that MissionScreen puts the
    /// rows in; change the two together.
    /// </summary>
    public const float Width = CardInterior - 2 * 20;

    private const float GetWidth = 196;

    public static readonly Template<MissionItemPanel> Row = new("Mission", () =>
    {
        Picture icon, rewardIcon;
        Label title, count, rewardCount;
        Slider bar;
        Button get;
        var progress = Column(
                title = Text("", 38, 284).Sized(284, 52).Aligned(Anchor.Left),
                bar = Bar(284, 46, Theme.Green, count = Caption("0/1", Theme.Small, 264)))
            .Spaced(8)
            .Aligned(Anchor.Left);
        // Ui.Row is spelled out because the field Row of this class hides the imported method. The
        // parts take 108 + 284 + 116 + 196 and three gaps of 16, 752 in all before padding, so
        // widening one must be paid for by another.
        var row = Ui.Row(
                Plate(Shapes.Well, 108, 108, icon = Icon(null, 88)),
                progress,
                Reward(rewardIcon = Icon(null, 56), rewardCount = Caption("", Theme.Body, 56)),
                get = GetButton())
            .Spaced(16)
            .Sized(Width, 150)
            .Padded(new(16, 0, 16, 8))
            .On(Shapes.Tile);
        row.Animated(Claimed(row));
        return row.SceneObject.Add(new MissionItemPanel
        {
            iconImage = icon,
            titleText = title,
            countText = count,
            fillImage = bar.Fill!,
            rewardIconImage = rewardIcon,
            rewardCountText = rewardCount,
            getButton = get,
        });
    });

    /// <summary>The bar over the rows, which pays once enough of them are complete.</summary>
    public static MissionCompletionistPanel Completionist()
    {
        Picture rewardIcon;
        Label count, rewardCount;
        Slider bar;
        Button get;
        var chest = Box(120, 120, Icon(Icons.Glow, 150).Tinted(Theme.Gold), Icon(Icons.Chest, 112));
        var progress = Column(
                Text("Bonus chest", 36, 320).Aligned(Anchor.Left).Named("Goal"),
                bar = Bar(320, 50, Theme.Amber, count = Caption("0/5", Theme.Small, 300)))
            .Spaced(8)
            .Aligned(Anchor.Left);
        var panel = Ui.Row(
                chest,
                progress,
                Reward(rewardIcon = Icon(null, 56), rewardCount = Caption("", Theme.Body, 56)),
                get = GetButton())
            .Spaced(12)
            .Sized(CardInterior, 170)
            .Padded(new(16, 0, 16, 10))
            .On(Shapes.Outlined(Color.Hex(0xFFE7A8), radius: 32, lip: 10));
        panel.Animated(Claimed(panel));
        return panel.SceneObject.Add(new MissionCompletionistPanel
        {
            countText = count,
            fillImage = bar.Fill!,
            rewardIconImage = rewardIcon,
            rewardCountText = rewardCount,
            getButton = get,
        });
    }

    /// <summary>The reward's picture, with its amount beside it on one line.</summary>
    private static UiRect Reward(Picture icon, Label count) =>
        Box(116, 120, Ui.Row(icon, count).Spaced(4).At(Anchor.Centre));

    private static Button GetButton() => Button(MissionItemPanel.GET, Tone.Confirm, GetWidth);

    /// <summary>A claimed row fades back, and the moment of its claim gives it a little jump.</summary>
    private static AnimationLayer Claimed(Behaviour panel)
    {
        // Fetched once, as both clips below write to the same group and scale.
        var (group, target) = (panel.Group(), panel.SceneObject);
        void Rest(Pose pose)
        {
            // Read anew on each pass of the looping clip, so a row whose flag changes without the
            // beat still takes the right look.
            var claimed = pose.Animator.GetBool(AMissionClaimPanel.RewardClaimed);
            group.Alpha = claimed ? 0.62f : 1;
            pose.Scale(target, 1);
        }

        var rest = new AnimationClip("rest", 1, Rest) { Loops = true };
        // Over half a second the row swells by up to 5% in the first 0.25 s and fades from 0.2 s
        // to the end. It stops at 0.62, the same alpha that Rest gives a claimed row, so the
        // handover shows no step.
        var beat = new AnimationClip(AMissionClaimPanel.CompleteBeatToFaded, 0.5f, pose =>
        {
            group.Alpha = float.Lerp(1, 0.62f, pose.Between(0.4f, 1));
            pose.Scale(target, 1 + 0.05f * Ease.Arc(pose.Between(0, 0.5f)));
        });
        // Rest takes over after the beat and goes by the flag alone: if RewardClaimed is not set
        // by then, the row returns to full alpha.
        return new AnimationLayer(rest, beat).GoAtEnd(beat, rest);
    }
}
