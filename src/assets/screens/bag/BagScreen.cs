/*
 * Builds the bag button and two windows over it: the list of stones and the reveal of a new one.
 * Build makes both through List and Reveal, then gives them to the canvas component along with the
 * button and its count. Rows are not built here but come from the StoneRow template, which the
 * list panel receives with the parent they belong under. Many parts are assigned inside the layout
 * expressions, so the panels can be made only after those have run.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The bag by the thumb, what is in it, and the fanfare for a new kind of stone.</summary>
public static class BagScreen
{
    /// <summary>
    /// Matches the Gap of padding on both sides of the column in List, so that a row fills the well
    /// exactly.
    /// </summary>
    private const float RowWidth = CardInterior - 2 * Gap;

    private static readonly Template<StoneListItemPanel> StoneRow = new("Stone", () =>
    {
        Picture icon, priceIcon;
        Label count;
        var frame = Plate(Shapes.Well, 112, 112, icon = Icon(null, 100));

        // The currency hangs on the price, so that a worthless stone loses both.
        var price = Text("", 48).Sized(190, 70).Aligned(Anchor.Left).With(priceIcon = Icon(null, 64).At(Anchor.Left, -76));
        // The empty box of 76 holds the place of the currency icon, which hangs 76 to the left of
        // the price. The icon is 64 wide, which leaves 12 before the figures. The spring pushes
        // the count to the right edge.
        var row = Row(frame, Box(76, 0), price, Spring(), count = Text("", Theme.Large, 220))
            .Sized(RowWidth, 148)
            .Padded(new(20, 0, 36, 8))
            .On(Shapes.Tile);
        // The mask sits on the frame rather than on the row, so it clips only what lies within the
        // frame, namely the icon.
        return row.SceneObject.Add(new StoneListItemPanel
        {
            icon = icon,
            priceText = price,
            countText = count,
            iconMask = frame.SceneObject.Add(new ClipMask()),
            priceIconImage = priceIcon,
        });
    });

    public static StoneListCanvas Build()
    {
        var count = Caption("0/0", Theme.Body, Hud.Bag.Width - 30).At(Anchor.Bottom, 0, 8);
        // The icon is raised by 12 beyond the top anchor, which leaves room for the count at the
        // bottom of the button.
        var open = Button(Tone.Plain, Hud.Bag.Width, Hud.Bag.Height, Icon(Icons.Bag, 124).At(Anchor.Top, 0, -12), count);
        var (list, reveal) = (List(), Reveal());
        return Overlay(Hud.Bag.Holding(open), list, reveal).SceneObject.Add(new StoneListCanvas
        {
            stoneListButton = open,
            stoneCountText = count,
            stoneListPanel = list,
            newStonePanel = reveal,
        });
    }

    private static StoneListPanel List()
    {
        Label count;
        Button ok, close;
        var rows = Column().Spaced(14).Padded(Gap);
        var empty = Text("Mine stones to fill your bag!", Theme.Body).Tinted(Theme.FaintInk);
        // The note floats over the list instead of standing among the rows, so it takes no space
        // in the column and survives when the rows are cleared.
        var list = Scroller(CardInterior, 690, rows).FadingInto(Theme.Sand).On(Shapes.Well)
            .With(empty.At(Anchor.Centre).Floating());
        // Watches the parent of the rows, so the list panel need not deal with the note itself.
        list.SceneObject.Add(new ShownWhileEmpty { Rows = rows.SceneObject, Note = empty.SceneObject });
        var panel = Modal(Card("BAG",
            Row(Icon(Icons.Bag, 88), count = Text("", Theme.Large)),
            list,
            ok = Button("OK", Tone.Confirm),
            close = CloseButton()));
        // OK and the cross are given as one list, so either closes the window in the same way.
        return panel.SceneObject.Add(new StoneListPanel
        {
            animator = panel,
            stoneCountText = count,
            stoneListItemPanelPrefab = StoneRow,
            stoneListItemPanelsParent = rows.SceneObject,
            closeButtons = [ok, close],
        });
    }

    private static NewStonePanel Reveal()
    {
        Picture icon, priceIcon;
        Label price;
        Button ok;
        // The layers of the box go from back to front: rays, glow, stone. The rays, at 700, reach
        // 50 beyond the box on each side, but the column still reckons with 600.
        var prize = Column(
            Ribbon(Title("NEW STONE!"), Theme.Violet),
            Box(600, 600, Rays(700), Icon(Icons.Glow, 560), icon = Icon(null, 340)),
            Row(Text("Worth"), priceIcon = Icon(null, 76), price = Text("", Theme.Large))
                .Padded(new(44, 20, 44, 28))
                .On(Shapes.Tile),
            ok = Button("OK", Tone.Confirm)).Spaced(44);
        // Starts hidden, with the backdrop behind the prize.
        var whole = Layer(Backdrop(), prize).Inactive();
        // The pop moves the prize but fades the whole layer, backdrop included, while the bob
        // moves only the stone. The sound is started 0.1 into the pop by method name, and nameof
        // keeps that name right if PlaySE is renamed.
        var animator = whole.Animated(
            Motion.Pop(prize, fading: whole, new AnimationEvent(0.1f, nameof(NewStonePanel.PlaySE))),
            Motion.Bob(icon, height: 14, seconds: 1.8f));
        // Added to the same object as the animator, where the event can find PlaySE.
        return whole.SceneObject.Add(new NewStonePanel
        {
            animator = animator,
            icon = icon,
            coinPriceText = price,
            coinIconImage = priceIcon,
            okButton = ok,
        });
    }
}
