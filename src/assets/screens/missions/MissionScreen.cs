/*
 * Builds the HUD's missions button and the window behind it, and joins them in a MissionCanvas.
 * Window stacks the card, the fanfare and the reward pop-up in one layer that starts inactive, and
 * hands their parts to a MissionPanel. Code that drives the window talks to its animator: the
 * TabBackground integer picks the lit tab, and named states play the beat and the tab switch. The
 * rows themselves come from the MissionRows.Row template and go into the empty column inside the
 * scroller.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The missions button of the HUD, and the window of daily and weekly missions that it opens.</summary>
public static partial class MissionScreen
{
    private const float ListHeight = 820;

    private static readonly Template FlyingIcon = new("Reward", () => Icon(null, 92).SceneObject);

    public static MissionCanvas Build()
    {
        // Starts hidden; MissionCanvas gets the scene object as redBadge to switch it.
        var badge = Badge().Inactive();
        var button = Hud.Missions.Holding(FeatureButton(Icons.Missions, "Missions").With(badge));
        button.AlsoAnimated(PopIn(button));
        var panel = Window();
        var canvas = Overlay(button, panel);
        return canvas.SceneObject.Add(new MissionCanvas
        {
            button = button,
            redBadge = badge.SceneObject,
            missionPanel = panel,
        });
    }

    private static MissionPanel Window()
    {
        var title = Title("");
        // ACHIEVEMENT, the longest word, has the widest tab.
        var (daily, weekly, achievement) = (Tab("DAILY", 226), Tab("WEEKLY", 246), Tab("ACHIEVEMENT", 324));
        var resetTime = Caption("", Theme.Small, 440);
        var countdown = Row(Icon(Icons.Clock, 52), resetTime).Spaced(10).Padded(new(20, 6, 26, 8)).On(Shapes.Glass);
        var completionist = MissionRows.Completionist();
        // Empty here, and given to MissionPanel as the parent for its mission rows. The side
        // padding of 20 is what MissionRows.Width subtracts.
        var rows = Column().Spaced(14).Padded(new(20, 20));
        var list = Scroller(CardInterior, ListHeight, rows).FadingInto(Theme.Sand).On(Shapes.Well);

        // Each part keeps its room when ACHIEVEMENT hides it, so that the window keeps its size; the promise of
        // achievements then covers them all.
        var tab = Column(Box(CardInterior, 64, countdown), Box(CardInterior, 170, completionist), list).Spaced(32);
        // Stretched here and floating when added to the tab column, so it lies over the column's
        // parts instead of taking a place below them.
        var nothingYet = Column(Icon(Icons.Star, 220), Text("Achievements are on their way!", Theme.Body).Tinted(Theme.FaintInk))
            .Spaced(Gap)
            .Padded(new(0, 0, 0, 80))
            .On(Shapes.Well)
            .Stretched();
        var close = CloseButton();
        var card = Card(Ribbon(title, Theme.Violet),
            Row(daily.Face, weekly.Face, achievement.Face).Spaced(14),
            tab.With(nothingYet.Floating()),
            close);
        var (allClear, youGot) = (AllClear(), YouGotPopUp());
        // Order sets what covers what: the fanfare lies over the card, and the reward pop-up over
        // both.
        var whole = Layer(Backdrop(), card, UiRect.Of(allClear.SceneObject), youGot).Inactive();
        // Each layer has its own job, so a beat or a tab switch can play while the looping Tabs
        // layer goes on choosing what is lit.
        var animator = whole.Animated(
            Motion.Pop(card, fading: whole),
            Motion.Throb(card, UIAnimation.Beat, swell: 0.025f),
            Motion.Throb(list, MissionPanel.SwitchTabState),
            Tabs(daily, weekly, achievement, nothingYet));
        return whole.SceneObject.Add(new MissionPanel
        {
            animator = animator,
            titleTexts = [title],
            closeButtons = [close],
            resetTimeText = resetTime,
            completionistPanel = completionist,
            questItemPanelPrefab = MissionRows.Row,
            questItemPanelsParent = rows.SceneObject,
            dailyButton = daily.Button,
            weeklyButton = weekly.Button,
            achievementButton = achievement.Button,
            rewardIconPrefab = FlyingIcon,
            allClearPanel = allClear,
            youGotPanel = youGot.SceneObject.Get<YouGotPanel>()!,
        });
    }

    /// <summary>A tab of the window: lit while it is the one shown, with a badge when something waits in it.</summary>
    private static TabLook Tab(string caption, float width)
    {
        // The lit and dim faces have the same size and text position, so the caption stays put
        // when the tab changes.
        var lit = Plate(Shapes.Glossy(Theme.Violet, radius: 26, lip: 10), width, 104, Caption(caption, 40, width - 24).At(Anchor.Centre, 0, 5));
        var dim = Plate(Shapes.Outlined(Theme.Sand, radius: 26, lip: 10), width, 104, Text(caption, 40, width - 24).Tinted(Theme.FaintInk).At(Anchor.Centre, 0, 5));
        var badge = Badge();
        // The lit face comes after the dim one and covers it when active. That is why Tabs only
        // switches the lit face and leaves the dim one on.
        var button = Tappable(width, 104, dim.Stretched(), lit.Stretched());
        button.With(badge);
        return new(button, lit, new MissionPanel.TabButton { button = button, redBadge = badge.SceneObject });
    }

    /// <summary>Lights the tab that "int_bg" names; ACHIEVEMENT shows neither countdown nor list, only a promise.</summary>
    private static AnimationLayer Tabs(TabLook daily, TabLook weekly, TabLook achievement, Behaviour nothingYet) =>
        new(new AnimationClip("tabs", 1, pose =>
        {
            // Used as an index into the array below: 1 lights WEEKLY, and a number outside 0 to 2
            // lights none. The promise is compared with TabMode.Achievement instead, so the
            // array's order has to agree with that enum.
            var shown = pose.Animator.GetInteger(MissionPanel.TabBackground);
            TabLook[] tabs = [daily, weekly, achievement];
            for (var i = 0; i < tabs.Length; i++)
            {
                tabs[i].Lit.SceneObject.SetActive(i == shown);
            }

            nothingYet.SceneObject.SetActive(shown == (int)MissionPanel.TabMode.Achievement);
        })
        { Loops = true });

    /// <summary>
    /// The button rests until ShowState is played, then grows from nothing to full size in 0.45 s.
    /// </summary>
    private static AnimationLayer PopIn(Button button) => new(
        new AnimationClip("rest", 0),
        new AnimationClip(MissionCanvas.ShowState, 0.45f, pose => pose.Scale(button.SceneObject, Ease.OutBack(pose.Progress))));

    /// <summary>
    /// Face is what the row lays out, Lit is what the animation switches, and Button is the pair of
    /// tap target and badge that MissionPanel takes.
    /// </summary>
    private sealed record TabLook(Button Face, Picture Lit, MissionPanel.TabButton Button);
}
