/*
 * Builds the pop-up card that lists floors beside a hanging rope. FloorList assembles the tree and
 * hands its pieces to a FloorMapPanel, together with FloorRow, the template of one row, and the
 * empty column meant for the rows. Treasure makes the chest counter inside a row, while RopePiece
 * makes both the long rope and the short branch to a row's icon. Rope, branch and drill marker
 * take their places from RopeX, so they move together when it changes.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

public static partial class FloorMapScreen
{
    private const float RowWidth = CardInterior - 2 * Gap;
    private const float RowHeight = 196;

    /// <summary>Four floors and a half, so that a longer list shows that it goes on.</summary>
    private const float ListHeight = 4.5f * RowHeight;

    /// <summary>How far the rope hangs from the list's left edge.</summary>
    private const float RopeX = 46;

    private static readonly Color RopeColor = Color.Hex(0x8A5F3A);

    private static readonly Template<FloorButton> FloorRow = new("Floor", () =>
    {
        const float IconX = RopeX + 150;
        // The branch runs from the rope at 46 to the icon's middle at 196. It comes first among
        // the row's children, so the tile, which starts at 96, lies over its right part.
        var segment = RopePiece(width: IconX - RopeX, height: 20, Fill: FillDirection.Right, out var segmentFill);
        var tile = new Insets(Left: RopeX + 50, Top: 10, Right: 0, Bottom: 10);
        var locked = Plate(Shapes.Outlined(Color.Hex(0xE4D6BC), radius: 28, lip: 8), 0, 0,
            Icon(Icons.Lock, 76).At(Anchor.Right, -30, 0)).Stretched(tile);
        var selected = Plate(Shapes.Outlined(Color.Hex(0xFFE9A6), radius: 28, lip: 8), 0, 0,
            Plate(Shapes.Outlined(Theme.Amber, radius: 30), 0, 0).Stretched(-8).Tinted(Color.White.WithAlpha(0.55f))).Stretched(tile);
        var unselected = Plate(Shapes.Tile, 0, 0).Stretched(tile);

        // Neither picture has a sprite yet; FloorButton receives both. The outline is 24 larger
        // and comes before the icon, which leaves a rim of 12.
        var outline = Icon(null, 148).CentredAt(Anchor.Left, IconX, 0);
        var icon = Icon(null, 124).CentredAt(Anchor.Left, IconX, 0);
        // A long name takes a second line before it shrinks; the lock or the marker keeps the right end.
        var name = Paragraph("", 360, 88).Aligned(Anchor.Left).At(Anchor.Left, IconX + 96, 42);
        var (treasure, count) = Treasure();
        var row = Box(RowWidth, RowHeight, segment.CentredAt(Anchor.Left, (RopeX + IconX) / 2, 0), locked, selected,
            unselected, outline, icon, name, treasure.At(Anchor.Left, IconX + 96, -48));
        // Invisible boxes that only mark places: this one sits on the rope at the row's middle,
        // the next one 80 from the right end and 40 below the middle.
        var drill = Box(8, 8).CentredAt(Anchor.TopLeft, RopeX, -RowHeight / 2);
        var here = Box(8, 8).CentredAt(Anchor.TopLeft, RowWidth - 80, -RowHeight / 2 - 40);
        row.With(drill, here);
        row.SceneObject.Add(new Button());
        row.Animated(Motion.Modes(locked, selected, unselected));
        return row.SceneObject.Add(new FloorButton
        {
            iconImage = icon,
            iconOutlineImage = outline,
            treasureIcon = treasure.SceneObject.Get<Animator>()!,
            treasureCountText = count,
            ropeFill = segmentFill,
            drillPos = drill,
            youAreHerePos = here,
            floorNameText = name,
        });
    });

    /// <summary>The chest of a floor with the number left in it: grey when locked, red while any are left.</summary>
    private static (UiRect Treasure, Label Count) Treasure()
    {
        var count = Caption("", Theme.Small, 70);
        // The three pills share one place, and Modes takes them in the order grey, red, green. The
        // count is added after them so that it is drawn on top.
        Picture Pill(Color color) => Plate(Shapes.Outlined(color, radius: 24), 100, 56).CentredAt(Anchor.Left, 112, 0);
        var (grey, red, green) = (Pill(Color.Hex(0xB9AC9C)), Pill(Theme.Red), Pill(Theme.Green));
        var treasure = Box(200, 76, Icon(Icons.Chest, 76).At(Anchor.Left), grey, red, green, count.CentredAt(Anchor.Left, 112, 2));
        treasure.Animated(Motion.Modes(grey, red, green));
        return (treasure, count);
    }

    /// <summary>
    /// The gold strip, inset by 4 so that the rope shows around it, comes back through the out
    /// parameter for the caller to drive.
    /// </summary>
    private static Picture RopePiece(float width, float height, FillDirection Fill, out Picture fill)
    {
        fill = Plate(Shapes.Flat(Theme.Gold, radius: 6), 0, 0).Stretched(4);
        fill.Fill = Fill;
        return Plate(Shapes.Outlined(RopeColor, radius: 9), width, height, fill);
    }

    private static FloorMapPanel FloorList()
    {
        // These are assigned inside the expressions that build the tree, so the tree has to be
        // built before the initializer at the end reads them.
        Label title, goName;
        Button go, levelUp, close;
        var star = Star(112);
        var ribbon = Ribbon(title = Title(""), Theme.Teal);
        ribbon.With(star.CentredAt(Anchor.Left, -20, 4));

        var rows = Column().Spaced(0);
        // Taking off 11, half the width, puts the rope's middle on RopeX. Floating keeps rope,
        // drill and marker out of the column's layout, so the rows alone set the content's height.
        var rope = RopePiece(width: 22, height: RowHeight, Fill: FillDirection.Down, out var ropeFill).At(Anchor.TopLeft, RopeX - 11, 0).Floating();
        var drill = Icon(Icons.Drill, 104).At(Anchor.TopLeft).Floating();
        drill.Rect.Pivot = Anchor.Bottom;
        var marker = YouAreHere(84).CentredAt(Anchor.TopLeft).Floating();
        var content = Column(rope, rows, drill, marker).Spaced(0);

        var goCaption = Column(Caption("GO", Theme.Large), goName = Caption("", Theme.Small, 460)).Spaced(0);
        go = Button(Tone.Confirm, 560, 150, goCaption);
        go.AlsoAnimated(Motion.Throb(goCaption, UIAnimation.Show, swell: 0.12f));
        levelUp = Button(Theme.Violet, 560, ButtonHeight, Row(Icon(Icons.Star, 76), Caption("LEVEL UP", Theme.Large * 0.9f, 380)).Spaced(12));
        var list = Scroller(CardInterior, ListHeight, content).FadingInto(Theme.Sand).On(Shapes.Well);
        // Three rows of 196 give a window of 588; five would need 980, so the window stops at 882
        // and the rest scrolls.
        list.SceneObject.Add(new ShrinksToContent(ListHeight));
        var panel = Modal(Card(ribbon,
            list,
            go,
            levelUp,
            close = CloseButton()));
        return panel.SceneObject.Add(new FloorMapPanel
        {
            animator = panel,
            titleTexts = [title],
            levelStar = star,
            closeButtons = [close],
            scrollViewContent = content.Rect,
            floorButtonPrefab = FloorRow,
            floorButtonParent = rows.Rect,
            rope = rope.Rect,
            ropeFill = ropeFill,
            drillIcon = drill.Rect,
            youAreHerePanel = marker,
            goButton = go,
            goButtonFloorNameText = goName,
            levelUpButton = levelUp,
        });
    }
}
