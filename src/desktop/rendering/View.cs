namespace Quillo.Desktop;

/// <summary>What a camera sees in one frame. This is where the left-handed world meets GL's clip space.</summary>
internal readonly struct View
{
    private readonly Vector4 sidesX;
    private readonly Vector4 sidesY;
    private readonly Vector4 sidesZ;
    private readonly Vector4 sidesOffset;

    public View(Camera camera)
        : this(ThroughCamera(camera))
    {
        Eye = camera.SceneObject.Position;
        Forward = camera.SceneObject.Forward;
    }

    /// <summary>What a projection with no eye sees, such as the shadow map's.</summary>
    public View(Matrix4x4 worldToClip)
    {
        WorldToClip = worldToClip;
        (sidesX, sidesY) = (Sides(worldToClip.X), Sides(worldToClip.Y));
        (sidesZ, sidesOffset) = (Sides(worldToClip.Z), Sides(worldToClip.W));
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>Whether a world-aligned box reaches inside all four sides of the view.</summary>
    public bool Sees(Vector3 centre, Vector3 extent)
    {
        var distances = sidesX * centre.X + sidesY * centre.Y + sidesZ * centre.Z + sidesOffset;
        var reach = Vector4.Abs(sidesX) * extent.X + Vector4.Abs(sidesY) * extent.Y + Vector4.Abs(sidesZ) * extent.Z;
        return Vector4.GreaterThanOrEqualAll(distances + reach, Vector4.Zero);
    }

    /// <summary>From the world to clip space through a camera's lens.</summary>
    private static Matrix4x4 ThroughCamera(Camera camera)
    {
        var (near, far) = (camera.Near, camera.Far);
        var lens = new Matrix4x4
        {
            M11 = camera.FocalLength / Screen.Centre.X,
            M22 = camera.FocalLength / Screen.Centre.Y,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        return Matrix4x4.CreateTranslation(-camera.SceneObject.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.SceneObject.Rotation))
            * lens;
    }

    /// <summary>One coefficient of the left, right, bottom and top planes, from one row of the matrix.</summary>
    private static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
}
