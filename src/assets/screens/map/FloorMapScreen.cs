using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The floor map: a sea of islands, the floor list of one island on its rope, and the level-up.</summary>
public static partial class FloorMapScreen
{
    public static FloorMapCanvas Build(List<FloorGroup> floorGroups)
    {
        var (islands, list, levelUp) = (Islands(floorGroups), FloorList(), LevelUp());
        return Overlay(islands, list, levelUp).SceneObject.Add(new FloorMapCanvas
        {
            floorIslandPanel = islands,
            floorMapPanel = list,
            levelUpPanel = levelUp,
        });
    }

    /// <summary>A star with a group's level on it.</summary>
    private static FloorLevelStarImage Star(float size)
    {
        var text = Caption("", size * 0.36f, size * 0.5f);
        var image = Icon(Icons.StarLocked, size);
        image.With(text.CentredAt(Anchor.Centre, 0, -size * 0.06f));
        return image.SceneObject.Add(new FloorLevelStarImage
        {
            text = text,
            image = image,
            lockedStar = Icons.StarLocked,
            unlockedStar = Icons.Star,
        });
    }

    /// <summary>The red pin of the floor being played, bobbing over its place.</summary>
    private static UiRect YouAreHere(float size)
    {
        var pin = Icon(Icons.Pin, size).Sized(size, size * 1.25f);
        var marker = Box(0, 0, pin.CentredAt(Anchor.Centre, 0, size * 0.62f));
        marker.Animated(Motion.Bob(pin, height: 12, seconds: 1));
        return marker;
    }
}
