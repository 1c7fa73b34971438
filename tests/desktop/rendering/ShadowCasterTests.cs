using Quillo.Desktop;

namespace Quillo.Tests;

/// <summary>Which things outside the view are still drawn into the shadow map.</summary>
public sealed class ShadowCasterTests : IDisposable
{
    private const float PillarHeight = 6f;

    private readonly Headless run = new();
    private readonly Camera camera = Stage.Create("Rig").AddCamera();
    private readonly Mesh pillar = new(new Geometry(
        [new(Vector3.Zero, Vector3.Up, Color.White), new(new Vector3(1f, PillarHeight, 1f), Vector3.Up, Color.White)],
        []));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The sun of the default atmosphere shines towards +x and +z, so a pillar left of the view throws its shadow
    /// into it, and one beyond the top of the view throws it farther away.
    /// </summary>
    [Theory]
    [InlineData("left of the view", 0f, 0.5f, -2f, 0f, true)]
    [InlineData("beyond the top of the view", 0.5f, 1f, 0f, 3f, false)]
    public void APillarOutsideTheViewIsDrawnIntoTheMap_OnlyIfItsShadowFallsInIt(
        string where, float screenX, float screenY, float asideX, float asideZ, bool throwsIntoView)
    {
        var edge = Ground(new Vector2(screenX, screenY));
        var pillarObject = Stage.Create("Pillar");
        pillarObject.Position = edge + new Vector3(asideX, 0f, asideZ);
        pillarObject.Add(new MeshView { Mesh = pillar });

        var list = new DrawList();
        var atmosphere = Atmosphere.Default;
        list.Gather(camera, atmosphere, ShadowMap.Over(camera, atmosphere));

        Assert.True(list.Solids.IsEmpty, where);
        Assert.Equal(throwsIntoView ? 1 : 0, list.ShadowsOnly.Length);
    }

    /// <summary>Where a point of the screen, as a share of its size, meets the ground.</summary>
    private Vector3 Ground(Vector2 share) =>
        camera.ScreenToRay(Screen.Size * share).Meets(Vector3.Zero, Vector3.Up)
        ?? throw new InvalidOperationException("The camera does not look at the ground.");
}
