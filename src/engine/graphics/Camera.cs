namespace Quillo.Engine;

/// <summary>A perspective eye that looks along its object's forward axis and fills the logical screen.</summary>
public sealed class Camera : Behaviour
{
    private static readonly PerRun<List<Camera>> Cameras = new(() => []);

    /// <summary>The camera enabled last, through which the world is drawn; none between scenes.</summary>
    public static Camera? Main => Cameras.Value is [.., var newest] ? newest : null;

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 30f;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float Near { get; set; } = 1f;

    /// <summary>Nothing farther than this is drawn.</summary>
    public float Far { get; set; } = 150f;

    /// <summary>Logical pixels that one world unit covers at a distance of one unit.</summary>
    public float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    /// <summary>The logical pixel of a point, with its depth in z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - SceneObject.Position, Quaternion.Conjugate(SceneObject.Rotation));
        var scale = seen.Z == 0f ? 0f : FocalLength / seen.Z;
        return new Vector3(Screen.Centre + new Vector2(seen.X, seen.Y) * scale, seen.Z);
    }

    /// <summary>Whether a point projects onto the screen; its depth is not tested.</summary>
    public bool IsOnScreen(Vector3 point) =>
        WorldToScreen(point) is { X: >= 0f and <= Screen.Width, Y: >= 0f and <= Screen.Height };

    /// <summary>The ray from the camera through a logical pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var seen = Vector3.Normalize(new Vector3(pixel - Screen.Centre, FocalLength));
        return new Ray(SceneObject.Position, Vector3.Transform(seen, SceneObject.Rotation));
    }

    /// <summary>A pose with the same place and size, whose xy plane is square to the camera.</summary>
    public Matrix4x4 Facing(in Matrix4x4 pose) =>
        Matrix4x4.CreateScale(pose.X.Length(), pose.Y.Length(), 1f)
        * Matrix4x4.CreateFromQuaternion(SceneObject.Rotation)
        * Matrix4x4.CreateTranslation(pose.Translation);

    protected override void OnEnable() => Cameras.Value.Add(this);

    protected override void OnDisable() => Cameras.Value.Remove(this);
}
