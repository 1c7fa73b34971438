/*
 * Builds the mine map, a pop-up sea on which floor groups appear as islands joined by bridges.
 * Islands walks the groups in list order: PlaceOf gives the spot, Look the artwork, Bridge the
 * planks from the previous spot, and IslandButton the clickable island. Spots are middles measured
 * from the sea's bottom left, so the numbers in PlaceOf have to fit SeaSize and IslandSize. The
 * buttons, marker and close button then go to a FloorIslandPanel on the modal's own object.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

public static partial class FloorMapScreen
{
    private static readonly Vector2 SeaSize = new(1000, 1560);
    private static readonly Vector2 IslandSize = new(480, 384);
    private static readonly Color Sea = Color.Hex(0x3FB4E6);

    /// <summary>Where the crests of the waves are, from the sea's bottom left.</summary>
    private static readonly Vector2[] Crests =
    [
        new(120, 120), new(640, 90), new(880, 300), new(90, 560), new(520, 520), new(900, 760), new(140, 980),
        new(600, 1010), new(880, 1200), new(420, 1320), new(100, 1380), new(760, 1420),
    ];

    private static FloorIslandPanel Islands(List<FloorGroup> floorGroups)
    {
        var sea = Plate(Shapes.Outlined(Sea, radius: 48, lip: 14), SeaSize.X, SeaSize.Y);
        foreach (var crest in Crests)
        {
            sea.With(Icon(Icons.Waves, 120).Sized(120, 40).CentredAt(Anchor.BottomLeft, crest.X, crest.Y));
        }

        var boat = Icon(Icons.Boat, 150).CentredAt(Anchor.BottomLeft, 840, 330);
        sea.With(
            Icon(Icons.Rocks).Sized(160, 100).CentredAt(Anchor.BottomLeft, 860, 1020),
            Icon(Icons.Rocks).Sized(120, 75).CentredAt(Anchor.BottomLeft, 110, 760),
            boat);
        boat.Animated(Motion.Bob(boat, height: 8, seconds: 2.4f));

        // The bridges lie under all the islands, so that each end runs under its shore.
        var bridges = Layer();
        sea.With(bridges);
        List<FloorIslandButton> buttons = [];
        // Starts 120 below the sea's bottom edge, so that the first bridge comes in from outside
        // the picture.
        var previous = new Vector2(SeaSize.X / 2, -120);
        foreach (var (index, group) in floorGroups.Index())
        {
            var at = PlaceOf(index, floorGroups.Count);
            var bridge = Bridge(previous, at);
            // The island keeps a reference to its bridge, while the bridge itself hangs in the
            // layer beneath.
            var island = IslandButton(group, Look(group, index), bridge);
            bridges.With(bridge);
            sea.With(island.CentredAt(Anchor.BottomLeft, at.X, at.Y));
            buttons.Add(island.SceneObject.Get<FloorIslandButton>()!);
            previous = at;
        }

        var marker = YouAreHere(96);
        Button close;
        sea.With(
            marker.CentredAt(Anchor.BottomLeft),
            Ribbon(Title("MINE MAP")).At(Anchor.Top, 0, 56),
            close = CloseButton());
        var panel = Modal(sea.CentredAt(Anchor.Centre, 0, -30));
        return panel.SceneObject.Add(new FloorIslandPanel
        {
            animator = panel,
            closeButton = close,
            youAreHerePanel = marker,
            islandButtons = buttons,
        });
    }

    /// <summary>The islands wind up the sea from the bottom, left and right by turns.</summary>
    private static Vector2 PlaceOf(int index, int count)
    {
        const float Lowest = 250, Highest = 330;
        // Five islands stand 245 apart, with middles at 250, 495, 740, 985 and 1230. A lone island
        // gets a step of 0, which avoids a division by zero, and stays at 250.
        var step = count > 1 ? (SeaSize.Y - Highest - Lowest) / (count - 1) : 0;
        return new(index % 2 == 0 ? 290 : 710, Lowest + step * index);
    }

    /// <summary>
    /// A group whose ID matches no island takes a look by its position, wrapping round: with 5
    /// looks, index 7 gets look 2. There must be at least one look.
    /// </summary>
    private static Island Look(FloorGroup group, int index) =>
        Assets.Island.All.FirstOrDefault(island => island.Id == group.ID) ?? Assets.Island.All[index % Assets.Island.All.Count];

    /// <summary>An island with its entrance, name plate and lock, and the bridge that comes to it from below.</summary>
    private static UiRect IslandButton(FloorGroup group, Island look, Picture bridge)
    {
        var hole = Icon(Icons.MineEntrance, 120).Sized(120, 105).CentredAt(Anchor.Centre, -70, 10);
        // The entrance is a child of the art, so the art's group takes in both but leaves out the
        // lock and the name plate.
        var art = Box(IslandSize.X, IslandSize.Y, Icon(look.Picture).Sized(IslandSize.X, IslandSize.Y), hole);
        var star = Star(88);
        // A long name breaks into two lines before it shrinks.
        var title = Paragraph(group.DisplayName, 320, 88, 38);
        var plate = Plate(Shapes.Glossy(Theme.Cream, radius: 40), 440, 108, Row(star, title).Spaced(4).At(Anchor.Centre, -8, 4));
        var nudges = plate.Animated(Motion.Nudges(plate));
        var lockIcon = Icon(Icons.Lock, 140).CentredAt(Anchor.Centre, 0, 50);
        // The extra 20 lets the plate, 108 high, reach below the art: it covers the lowest 88 of
        // the picture and sticks out by 20.
        var island = Box(IslandSize.X, IslandSize.Y + 20, art.At(Anchor.Top), lockIcon, plate.At(Anchor.Bottom));
        // Has to be added before the initializer below looks it up on the same object.
        island.SceneObject.Add(new Button());
        island.SceneObject.Add(new FloorIslandButton
        {
            floorGroup = group,
            levelStar = star.SceneObject.Get<FloorLevelStarImage>()!,
            titleText = title,
            clickButton = island.SceneObject.Get<Button>()!,
            iconCanvasGroup = art.Group(),
            lockImage = lockIcon.SceneObject,
            mapNameButton = nudges,
            holeSetImage = hole,
            bridgeImage = bridge,
            bridgeSpriteFullyBuilt = Icons.BridgeBuilt,
            bridgeSpriteUnderConstruction = Icons.BridgeBuilding,
        });
        return island;
    }

    /// <summary>Planks over the water from the island below, or from the shore, to the island at a place.</summary>
    private static Picture Bridge(Vector2 from, Vector2 to)
    {
        // Taken off the whole way, 90 for each end: a way of 425 leaves planks of 245. Ways
        // shorter than 260 still get 80.
        const float Shores = 180;
        var (way, middle) = (to - from, (from + to) / 2 + new Vector2(0, 30));
        // A way straight up needs no turn, hence the 90 taken off. The first way, from (500, -120)
        // to (290, 250), points at about 120 degrees and so turns the planks by 30.
        var degrees = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - 90;
        return Icon(Icons.BridgeBuilt).Sized(84, MathF.Max(way.Length() - Shores, 80))
            .CentredAt(Anchor.BottomLeft, middle.X, middle.Y).Turned(degrees);
    }
}
