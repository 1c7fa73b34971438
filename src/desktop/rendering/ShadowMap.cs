using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>For each spot of the floor in view, the height of the highest thing between it and the sun.</summary>
/// <remarks>
/// The world is slid along the sunlight onto the floor, not turned to face the sun: the map then fits the view
/// closely, and level ground never shadows itself.
/// </remarks>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Width = 768;
    private const int Height = 1024;

    /// <summary>Shadows are thrown from no farther above or below the floor than this.</summary>
    private const float Reach = 24f;

    /// <summary>The map covers things up to this height wherever they show on the screen.</summary>
    private const float TallestReceiver = 4f;

    private const float LowestReceiver = -1f;

    private readonly uint texture = Rlgl.LoadTextureDepth(Width, Height, false);
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap()
    {
        Rlgl.FramebufferAttach(
            framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Bind();
        CompareWhenSampled();
    }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>How far along x and z a shadow falls for each unit of height.</summary>
    public static Vector2 Slant(Atmosphere atmosphere) => atmosphere.SunDirection.XZ() / -atmosphere.SunDirection.Y;

    /// <summary>Lays the map over what the camera sees.</summary>
    public void Aim(Camera camera, Atmosphere atmosphere) => WorldToClip = Over(camera, atmosphere);

    /// <summary>Makes the map the empty target of drawing.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>From the world to the clip space of a map laid over what the camera sees.</summary>
    public static Matrix4x4 Over(Camera camera, Atmosphere atmosphere)
    {
        var slant = Slant(atmosphere);
        var (min, max) = Footprint(camera, slant);

        // Whole units and whole texels keep the edges of shadows still while the camera moves.
        var size = Vector2.Round(max - min) + Vector2.One;
        var texel = size / new Vector2(Width, Height);
        var centre = Vector2.Round((min + max) / 2f / texel) * texel;
        var scale = new Vector2(2f) / size;
        return new Matrix4x4(
            scale.X, 0f, 0f, 0f,
            slant.X * scale.X, slant.Y * scale.Y, -1f / Reach, 0f,
            0f, scale.Y, 0f, 0f,
            -centre.X * scale.X, -centre.Y * scale.Y, 0f, 1f);
    }

    public void Bind()
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
    }

    /// <summary>The texture goes with its framebuffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

    private static (Vector2 Min, Vector2 Max) Footprint(Camera camera, Vector2 slant)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ScreenToRay(Screen.Size * new Vector2(corner & 1, corner >> 1 & 1));
            var level = Vector3.Up * (corner < 4 ? LowestReceiver : TallestReceiver);
            var point = ray.Meets(level, Vector3.Up) ?? ray.Origin;
            var onFloor = point.XZ() + slant * point.Y;
            (min, max) = (Vector2.Min(min, onFloor), Vector2.Max(max, onFloor));
        }
        return (min, max);
    }

    /// <summary>Raylib has no call for this setting of the bound texture, so it goes to the system's GL.</summary>
    private static void CompareWhenSampled()
    {
        const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareToReference = 0x884E;

        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        var set = (delegate* unmanaged<int, int, int, void>)NativeLibrary.GetExport(library, "glTexParameteri");
        set(Texture2D, CompareMode, CompareToReference);
    }
}
