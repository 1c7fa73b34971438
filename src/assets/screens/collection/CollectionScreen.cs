/*
 * Builds the treasure collection's screens in code and joins them to the components that run them.
 * Build makes the open button, the list window, the detail window and the reveal layer, lays them
 * in one overlay and adds a CollectionCanvas that holds references to all four. The builders share
 * one pattern: make the widgets, give them their animations, then add a component to the resulting
 * scene object with the parts it needs. Labels start blank and the treasure icons without a
 * sprite, so the content has to be set afterwards. The list and the detail window share one cell
 * design.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The book button, the grid of treasures, one treasure up close, and the fanfare for a treasure won.</summary>
public static class CollectionScreen
{
    private const float CellWidth = 252;
    private const float CellHeight = 312;
    private const float CellGap = 26;
    private const float GridMargin = 30;

    /// <summary>The book shows three whole rows at once, with the margins round them.</summary>
    private const float ListHeight = 3 * CellHeight + 2 * CellGap + 2 * GridMargin;

    /// <summary>
    /// Used in two ways: Detail builds one cell from it straight away, while List hands over the
    /// template itself for its panel to build cells from. A change to BuildCell therefore shows in
    /// both windows.
    /// </summary>
    public static readonly Template<CollectionItemButton> Cell = new("Treasure", () => BuildCell());

    public static CollectionCanvas Build()
    {
        // Kept in a local because it is needed twice, as a child of the button and as the source
        // of the Animator below. The null-forgiving Get relies on UpgradeArrow having animated the
        // very object it returns.
        var arrow = UpgradeArrow(64);
        var open = Hud.Book.Holding(FeatureButton(Icons.Book, "Book").With(arrow.At(Anchor.TopRight, 18, 22).Floating()));
        var (list, detail, reveal) = (List(), Detail(), RevealScreen.Build());
        var canvas = Overlay(open, list, detail, reveal);
        return canvas.SceneObject.Add(new CollectionCanvas
        {
            collectionButton = open,
            upgradeArrow = arrow.SceneObject.Get<Animator>()!,
            collectionPanel = list,
            collectionDetailPanel = detail,
            newCollectionPanel = reveal,
        });
    }

    /// <summary>A green arrow that bobs while "boo_show" is true, and is gone otherwise.</summary>
    internal static Picture UpgradeArrow(float size)
    {
        // Three nested objects keep the motions apart: the arrow bobs, the box round it pops, and
        // the holder carries the animator and is free for the caller to place. The bob is an
        // eighth of the size, so 8 for an arrow of 64 and 9 for one of 72.
        var arrow = Icon(Icons.Arrow, size).Turned(90);
        var bob = Box(size, size, arrow);
        var holder = Icon(null, size).With(bob);
        holder.Animated(Motion.Pop(bob), Motion.Bob(arrow, height: size / 8, seconds: 0.9f));
        return holder;
    }

    private static CollectionItemButton BuildCell()
    {
        var icon = Icon(null, 170);
        var level = Caption("", 36, CellWidth - 30).At(Anchor.Top, 0, -12);
        var count = Caption("", 34, 150);
        var bar = Bar(CellWidth - 40, 52, Color.White, count);
        var fill = bar.Fill!;
        var newMark = Plate(Shapes.Glossy(Theme.Red, radius: 22, lip: 6), 108, 56, Caption("NEW", 32, 96))
            .At(Anchor.TopLeft, -14, 18).Floating().Turned(12);
        var arrow = UpgradeArrow(72);
        var face = Plate(Shapes.Tile, CellWidth, CellHeight,
            level,
            icon.At(Anchor.Centre, 0, 10),
            bar.At(Anchor.Bottom, 0, 24),
            newMark,
            arrow.At(Anchor.TopRight, 16, 20).Floating());
        var button = Tappable(CellWidth, CellHeight, face);
        // The group lets one alpha fade the plate and its caption together.
        var newGroup = newMark.Group();
        // Each layer follows its own parameter, so the "NEW" mark and the bar's colour change
        // independently. The value shown blends the bar from blue to green, so 0.5 gives the
        // colour halfway between.
        button.AlsoAnimated(
            Motion.ShowAndHide(CollectionItemButton.ShowNew, [], (shown, _) => newGroup.Alpha = shown),
            Motion.ShowAndHide(CollectionItemButton.FillBarUpgrade, [],
                (shown, _) => fill.Color = Color.Lerp(Theme.Blue, Theme.Green, shown)));
        return button.SceneObject.Add(new CollectionItemButton
        {
            icon = icon,
            levelText = level,
            countText = count,
            countFillBar = fill,
            upgradeArrow = arrow.SceneObject.Get<Animator>()!,
        });
    }

    /// <summary>One treasure up close: its buff now and after the next level, and the upgrade.</summary>
    private static CollectionDetailPanel Detail()
    {
        Button upgrade, close;
        Label title, value, before, after;
        var cell = Cell.Build();
        var glow = Icon(Icons.Glow, 420);
        // The glow comes before the cell so that it lies behind it, and at 420 it spreads past the
        // cell's 252 by 312.
        var shown = Box(CellWidth, CellHeight + 20, glow, cell);
        upgrade = Button("UPGRADE", Tone.Confirm, 460);
        var card = Card(Ribbon(title = Title(""), Theme.Violet),
            shown,
            value = Text("", Theme.Large),
            Row(
                Plate(Shapes.Tile, 250, 130, before = Text("", Theme.Large, 220)),
                Icon(Icons.Arrow, 86),
                Plate(Shapes.Outlined(Theme.Green.Lighter(0.55f), radius: 28, lip: 8), 250, 130,
                    after = Text("", Theme.Large, 220)))
                .Spaced(28),
            upgrade,
            close = CloseButton());
        // Burst goes in as a further layer of the modal's own animator, so the Upgrade trigger has
        // to be set on that animator, the one handed to the panel below.
        var panel = Modal(card, Burst(glow, cell.SceneObject));
        var upgradeGroup = upgrade.Group();
        return panel.SceneObject.Add(new CollectionDetailPanel
        {
            animator = panel,
            titleText = title,
            descText = value,
            valueBeforeText = before,
            valueAfterText = after,
            collectionItemButton = cell,
            upgradeButton = upgrade,
            upgradeButtonCG = upgradeGroup,
            closeButtons = [close],
        });
    }

    /// <summary>The flash of a level gained: the glow swells and fades while the treasure jumps.</summary>
    private static AnimationLayer Burst(Picture glow, SceneObject treasure)
    {
        // Undoes what the burst leaves on screen: the glow turns transparent and the treasure
        // returns to scale 1. The glow's scale can stay as it is, since it can't be seen and the
        // burst sets it anew.
        var rest = new AnimationClip("rest", 0, p =>
        {
            glow.Color = Color.White.WithAlpha(0);
            p.Scale(treasure, 1);
        });
        // The glow starts opaque at scale 0.6 and ends transparent near 1.3, while the treasure
        // grows by up to a quarter and settles early in the clip.
        var burst = new AnimationClip("upgrade", 0.7f, p =>
        {
            glow.Color = Color.White.WithAlpha(1 - p.Progress);
            glow.SceneObject.LocalScale = new(0.6f + 0.7f * Ease.Out(p.Progress));
            p.Scale(treasure, 1 + 0.25f * Ease.Arc(p.Between(0, 0.5f)));
        });
        // TakeTrigger uses the trigger up, so one upgrade gives one burst. With restart on, an
        // upgrade during a burst begins it again instead of being lost.
        return new AnimationLayer(rest)
            .GoFromAny(burst, animator => animator.TakeTrigger(CollectionDetailPanel.Upgrade), restart: true)
            .GoAtEnd(burst, rest);
    }

    private static Picture Socket() => Plate(Shapes.Flat(Color.Hex(0xE6CFA3), radius: 28), CellWidth, CellHeight,
        Text("?", Theme.Huge * 1.4f).Tinted(Color.Hex(0xCDB184)));

    private static CollectionPanel List()
    {
        Button ok, close;
        // Starts empty and receives the treasure cells. Its columns, cell size, gap and padding
        // must equal those of the sockets below, so that the fourth cell, say, covers the fourth
        // socket; change both together. A row is 3 * 252 + 2 * 26 = 808 wide.
        var grid = Grid(3, new(CellWidth, CellHeight), gap: CellGap).Padded(new(0, GridMargin));

        // A socket for every treasure there is lies under the grid, so that those still to find show as empty places.
        var sockets = Grid(3, new(CellWidth, CellHeight), CellGap, [.. Treasures.Database.Items.Select(_ => Socket())])
            .Padded(new(0, GridMargin))
            .With(grid.At(Anchor.Top).Floating());
        var panel = Modal(Card(Ribbon(Title("COLLECTION"), Theme.Violet),
            Scroller(CardInterior, ListHeight, sockets).FadingInto(Theme.Sand).On(Shapes.Well),
            Row(Icon(Icons.Chest, 72), Text("Open chests to find more treasures!", Theme.Body, 680)).Spaced(16),
            ok = Button("OK", Tone.Confirm),
            close = CloseButton()));
        // Both OK and the cross go in as close buttons, so the panel can treat them alike.
        return panel.SceneObject.Add(new CollectionPanel
        {
            animator = panel,
            collectionItemButtonPrefab = Cell,
            collectionItemButtonsParent = grid.SceneObject,
            closeButtons = [ok, close],
        });
    }
}
