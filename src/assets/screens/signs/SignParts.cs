using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>What the signs over tents, stranded miners and repairs have in common.</summary>
internal static class SignParts
{
    private const float ButtonWidth = 220;

    /// <summary>Hangs a sign over its parent, with its tip at a height.</summary>
    public static SceneObject AddSign(this SceneObject parent, float height, params Behaviour[] content)
    {
        var sign = parent.AddChild(Sign(content).Named("Sign").SceneObject);
        sign.LocalPosition = Vector3.Up * height;
        return sign;
    }

    public static Button TokenButton(out Label price) =>
        Button(Tone.Cost, ButtonWidth, ButtonHeight, Row(Icon(Icons.Token, 68), price = Caption("0", Theme.Large, 110)).Spaced(8));

    public static Button AdButton(string gain) =>
        Button(Tone.Ad, ButtonWidth + 40, ButtonHeight, Row(Icon(Icons.Ad, 68), Caption(gain, Theme.Body, 140)).Spaced(8));

    /// <summary>A check mark in rays of light, with a word under it.</summary>
    public static UiRect Cheer(string word) => Box(0, 0,
        Rays(420).CentredAt(Anchor.Centre, 0, 130),
        Plate(Shapes.Glossy(Theme.Cream, radius: 76), 164, 172, Icon(Icons.Check, 112).At(Anchor.Centre, 0, 6)).CentredAt(Anchor.Centre, 0, 130),
        Caption(word, Theme.Large).CentredAt(Anchor.Centre, 0, 16));

    /// <summary>The state in which <paramref name="cheer"/> pops up in the place of <paramref name="offer"/>.</summary>
    public static AnimationLayer GiveWay(string state, Behaviour offer, Behaviour cheer)
    {
        var fading = offer.Group();
        return new AnimationLayer(new AnimationClip("waiting", 0, pose => Show(pose, 0)), new AnimationClip(state, 0.45f, pose => Show(pose, pose.Progress)));

        void Show(Pose pose, float progress)
        {
            fading.Alpha = progress > 0 ? 0 : 1;
            cheer.SceneObject.SetActive(progress > 0);
            pose.Scale(cheer.SceneObject, Ease.OutBack(progress));
        }
    }

    /// <summary>Blends between looks, one for each value of "int_mode".</summary>
    public static AnimationLayer Modes(params Action<Pose>[] looks)
    {
        var clips = Array.ConvertAll(looks, look => new AnimationClip("mode", 1, look) { Loops = true });
        var layer = new AnimationLayer(clips[0]);
        foreach (var (mode, clip) in clips.Index())
        {
            layer.GoFromAny(clip, animator => animator.GetInteger(UIAnimation.Mode) == mode, fade: 0.12f);
        }

        return layer;
    }
}
