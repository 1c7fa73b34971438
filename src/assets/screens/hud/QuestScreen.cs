/*
 * Builds the quest banner and its movements. Build nests a card in a banner placed in the quest's
 * slot, and gives QuestCanvas the parts with an animator of two layers. ComeAndGo fades and scales
 * the banner and its tick, by the Show flag and the Completed trigger, while Beat scales the card
 * inside, so that neither layer overwrites the other's scale.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The banner of the current quest, under the counters.</summary>
public static class QuestScreen
{
    private static readonly Template FlyingIcon = new("Reward", () => Icon(null, 76).SceneObject);

    public static QuestCanvas Build()
    {
        Picture icon, tick;
        Label title, count;
        Slider bar;
        // The well spans 18 to 130 from the left; the title and bar run from 148 to 698 of the
        // slot's 720. The tick comes last to lie over the well, and at 15 to 145 stops short of
        // the title.
        var card = Plate(Shapes.Outlined(Theme.Cream, radius: 36, lip: 8), 0, 0,
            Plate(Shapes.Well, 112, 112, icon = Icon(null, 96)).At(Anchor.Left, 18, 4),
            title = Text("", 38).Sized(550, 58).Aligned(Anchor.Left).At(Anchor.TopLeft, 148, -14),
            bar = Bar(550, 46, Theme.Green, count = Caption("0/1", Theme.Small)).At(Anchor.BottomLeft, 148, 26),
            tick = Icon(Icons.Check, 130).CentredAt(Anchor.Left, 80, 8)).Stretched();
        var banner = Hud.Quest.Box(card);

        return Overlay(banner).SceneObject.Add(new QuestCanvas
        {
            questPanelAnimator = banner.Animated(ComeAndGo(banner, tick), Beat(card)),
            icon = icon,
            titleText = title,
            fillBar = bar.Fill!,
            countText = count,
            coinIconPrefab = FlyingIcon,
            coinInitialPos = banner.SceneObject,
        });
    }

    /// <summary>A cleared quest is told to hide at once, but stays long enough to be ticked off.</summary>
    private static AnimationLayer ComeAndGo(UiRect banner, Picture tick)
    {
        var group = banner.Group();
        var hidden = new AnimationClip("hidden", 0, _ => group.Alpha = 0);
        var show = new AnimationClip("show", 0.35f, p =>
        {
            group.Alpha = p.Between(0, 0.5f);
            p.Scale(banner.SceneObject, float.Lerp(0.6f, 1, Ease.OutBack(p.Progress)));
            p.Scale(tick.SceneObject, 0);
        });
        // The tick pops in from 0.15 s to 0.45 s; the banner then holds until it shrinks from 1.2
        // s and fades from 1.275 s.
        var completed = new AnimationClip("completed", 1.5f, p =>
        {
            group.Alpha = 1 - p.Between(0.85f, 1);
            p.Scale(banner.SceneObject, 1 - 0.3f * Ease.InBack(p.Between(0.8f, 1)));
            p.Scale(tick.SceneObject, Ease.OutBack(p.Between(0.1f, 0.3f)));
        });
        // Hidden is reached from show alone, so dropping the Show flag can't cut completed short,
        // and that clip ends at alpha 0 by itself.
        return new AnimationLayer(hidden)
            .GoFromAny(completed, a => a.TakeTrigger(QuestCanvas.Completed))
            .GoFromAny(show, a => a.GetBool(UIAnimation.Show))
            .Go(show, hidden, a => !a.GetBool(UIAnimation.Show));
    }

    /// <summary>
    /// Rest moves nothing, so the beat itself has to bring the card back to its size.
    /// </summary>
    private static AnimationLayer Beat(Picture card) => new(
        new AnimationClip("rest", 0),
        new AnimationClip(UIAnimation.Beat, 0.25f, p => p.Scale(card.SceneObject, 1 + 0.035f * Ease.Arc(p.Progress))));
}
