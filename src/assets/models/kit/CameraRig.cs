namespace Quillo.Assets;

/// <summary>The game's view: steeply from above, about seven cells across.</summary>
public static class CameraRig
{
    /// <summary>Degrees below the horizon.</summary>
    public const float Pitch = 55f;

    /// <summary>From what the camera looks at to the camera.</summary>
    public static readonly Vector3 Offset = new(0f, 38f, -26.6f);

    /// <summary>Adds a main camera that looks at <paramref name="target"/>; a zoom above 1 moves it nearer.</summary>
    public static Camera AddCamera(this SceneObject parent, Vector3 target = default, float zoom = 1f)
    {
        var eye = parent.AddChild("Main Camera", target + Offset / zoom);
        eye.LocalAngles = new Vector3(Pitch, 0f, 0f);
        return eye.Add(new Camera());
    }
}
