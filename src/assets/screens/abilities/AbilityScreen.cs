/*
 * Builds the ability button and its window, where two pages share one place in a card. Build makes
 * the tabs first, because Ladder and Skins each tie the animation of their page to the tab that
 * opens it. The panels get references to the finished parts and drive them from then on. The
 * ladder starts without rows; its panel holds the templates from LadderRows and the parent to put
 * them under.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The ability button, and the window with the ladder of abilities and the skin tab.</summary>
public static class AbilityScreen
{
    private const float PageHeight = 1120;
    private const float LadderPadding = 40;

    public static AbilityCanvas Build()
    {
        var badge = Badge();
        // The badge is hung on the button and then hidden, so it stays out of sight until
        // something activates it through redBadge.
        var open = Hud.Abilities.Holding(FeatureButton(Icons.Ability, "Ability").With(badge));
        badge.Inactive();

        Label title;
        Button abilityTab, skinTab, close;
        abilityTab = Tab(Icons.Ability, "ABILITY");
        skinTab = Tab(Icons.Skin, "SKIN");
        var ladder = Ladder(abilityTab);
        var skin = Skins(skinTab);
        // The title and the close button are assigned inside this expression and can be used only
        // after it. Both pages lie in one box of fixed size, so the card keeps its height
        // whichever shows.
        var card = Card(Ribbon(title = Title(AbilityAndSkinPanel.AbilityTitle), Theme.Violet),
            Row(abilityTab, skinTab).Spaced(Gap),
            Box(CardInterior, PageHeight, ladder, skin),
            close = CloseButton());
        var window = Modal(card);

        var canvas = Overlay(open, window);
        // Must be added before the canvas below, which fetches this panel from the window and
        // relies on finding it.
        window.SceneObject.Add(new AbilityAndSkinPanel
        {
            animator = window,
            abilityTabButton = abilityTab,
            skinTabButton = skinTab,
            titleTexts = [title],
            closeButtonList = [close],
        });
        return canvas.SceneObject.Add(new AbilityCanvas
        {
            abilityButton = open,
            redBadge = badge.SceneObject,
            abilityAndSkinPanel = window.SceneObject.Get<AbilityAndSkinPanel>()!,
            abilityPanel = ladder,
            skinPanel = skin,
        });
    }

    /// <summary>
    /// Two tabs and the gap between them fill the card exactly: 2 * (CardInterior - Gap) / 2 + Gap
    /// = CardInterior.
    /// </summary>
    private static Button Tab(Sprite icon, string caption) =>
        Button(Tone.Plain, (CardInterior - Gap) / 2, 112, Row(Icon(icon, 76), Caption(caption, Theme.Body, 240)).Spaced(12));

    /// <summary>A page comes and goes in place, so that changing tabs does not jump.</summary>
    private static AnimationLayer Fade(Behaviour page)
    {
        // The group fades the page with all that is in it, and the empty list keeps the motion to
        // this one value.
        var group = page.Group();
        return Motion.ShowAndHide(UIAnimation.Show, [], (shown, _) => group.Alpha = shown);
    }

    /// <summary>Lights a tab while its page shows.</summary>
    private static AnimationLayer Lights(Button tab)
    {
        // The button must contain a Picture; without one the animation would fail when it first
        // sets the colour.
        var face = tab.SceneObject.FindInChildren<Picture>()!;
        var lit = Color.Hex(0x8FE0D8);
        return Motion.ShowAndHide(UIAnimation.Show, [], (shown, _) => face.Color = Color.Lerp(Color.White, lit, shown));
    }

    private static AbilityPanel Ladder(Button tab)
    {
        // The bar runs behind the rows' medals, outside the container that each refresh empties.
        var track = Plate(Shapes.Flat(Theme.Ink, radius: 14), 28, 0).Floating();
        // The plate has no size of its own but fills the track less 5 on each side: 28 - 10 = 18
        // wide, so a radius of 9 gives it round ends.
        var fill = Plate(Shapes.Flat(Theme.Green, radius: 9), 0, 0).Stretched(5);
        fill.Fill = FillDirection.Up;
        track.With(fill);
        var rows = Column();
        // The ladder is climbed from the bottom, so the rows stack upward just as the bar fills
        // upward. Change both or neither.
        rows.Direction = StackDirection.Up;
        rows.Spaced(0).Padded(new(Gap, 0, Gap, LadderPadding));
        var ladder = Column(track, rows).Spaced(0);
        var x = Gap + LadderRows.MedalCentre;
        // Both anchors lie on the left edge, so the right inset is negative. With MedalCentre at
        // 74 the track runs from Gap + 60 to Gap + 88, which is 28 wide and centred on the medals.
        track.Rect.Span(Vector2.Zero, new(0, 1), new(x - 14, 0, -(x + 14), 0));
        var scroller = Scroller(CardInterior, PageHeight, ladder).FadingInto(Theme.Sand).On(Shapes.Well);
        var page = Layer(scroller);
        // One animator plays all three motions, so showing the page also lights its tab. The throb
        // waits for its own parameter.
        var look = page.Animated(Fade(page), Lights(tab), Motion.Throb(scroller, UIAnimation.Beat, swell: 0.02f));
        return page.SceneObject.Add(new AbilityPanel
        {
            itemPanelsParent = rows.SceneObject,
            itemPanelsLayoutGroup = rows,
            itemPanelPrefabLocked = LadderRows.Locked,
            itemPanelUnlockedPrefab = LadderRows.Bought,
            itemPanelBigPrefab = LadderRows.Next,
            itemLockSeparatorPrefab = LadderRows.Separator,
            itemLockSeparatorUnlockedPrefab = LadderRows.ClearedSeparator,
            barImage = fill,
            scrollRect = scroller,
            animator = look,
        });
    }

    /// <summary>
    /// Takes the same size and the same pair of motions as the ladder, so that the two tabs behave
    /// alike.
    /// </summary>
    private static SkinPanel Skins(Button tab)
    {
        var page = Layer(Plate(Shapes.Well, CardInterior, PageHeight,
            Column(Icon(Icons.Skin, 220).Tinted(Color.White.WithAlpha(0.35f)), Text("Coming soon", Theme.Large).Tinted(Theme.FaintInk))
                .Spaced(30)));
        return page.SceneObject.Add(new SkinPanel { animator = page.Animated(Fade(page), Lights(tab)) });
    }
}
