namespace Quillo.Assets;

/// <summary>
/// Lets a pad in the world's middle show through the HUD's chips that reach over it from a column, as the sale buttons
/// under the feature buttons do when a building stands by the screen's edge. The chips stay where they are and take taps.
/// </summary>
internal sealed class ClearOfPads : Behaviour, ILateFrame
{
    /// <summary>How much of the chips shows while a pad lies under them.</summary>
    private const float SeeThrough = 0.4f;

    /// <summary>How fast the chips fade either way, in alpha a second.</summary>
    private const float Speed = 4;

    /// <summary>The pads of this frame, kept between frames so that looking allocates nothing.</summary>
    private readonly List<Area> pads = [];

    private UiGroup Group => field ??= UiGroup.Of(SceneObject);

    public void OnLateFrame(float deltaTime)
    {
        var target = Camera.Main is { } camera && MeetsPad(camera) ? SeeThrough : 1;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, target, Speed * Clock.UnscaledDelta);
    }

    private bool MeetsPad(Camera camera)
    {
        var middle = Hud.Middle(0);
        var chips = SceneObject.Children;
        pads.Clear();
        PadMark.CollectSeen(camera, pads);
        foreach (var pad in pads)
        {
            if (!middle.Contains(pad.Centre))
            {
                continue;
            }

            for (var i = 0; i < chips.Count; i++)
            {
                if (chips[i].IsActive && UiRect.Of(chips[i]).ScreenArea.Overlaps(pad))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
