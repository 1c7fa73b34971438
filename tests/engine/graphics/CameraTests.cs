/*
 * Checks the camera's projection and its reverse with an eye 10 above the ground that looks
 * straight down, so that each expected number can be worked out by hand.
 */
namespace Quillo.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Headless run = new();
    private readonly Camera camera = Stage.Create("Eye").Add(new Camera { FieldOfView = 90f });

    public CameraTests()
    {
        camera.SceneObject.Position = new Vector3(3f, 10f, 0f);
        camera.SceneObject.Angles = new Vector3(90f, 0f, 0f);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At 90 degrees and depth 10, half the height is 10 units on 960 pixels, or 96 pixels a unit.
    /// So x = 8, 5 units right of the eye, lands at 540 + 480 = 1020. The last point is behind the
    /// eye and still counts as on screen.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0f, 540f, 960f, 10f, true)]
    [InlineData(8f, 0f, 5f, 1020f, 1440f, 10f, true)]
    [InlineData(9f, 0f, 0f, 1116f, 960f, 10f, false)]
    [InlineData(3f, 0f, -11f, 540f, -96f, 10f, false)]
    [InlineData(3f, 15f, 0f, 540f, 960f, -5f, true)]
    public void ProjectsXToTheRightAndZUpTheScreen(
        float x, float y, float z, float pixelX, float pixelY, float depth, bool isOnScreen)
    {
        var point = new Vector3(x, y, z);

        Assert.Equal(0f, Vector3.Distance(new(pixelX, pixelY, depth), camera.WorldToScreen(point)), 0.01f);
        Assert.Equal(isOnScreen, camera.IsOnScreen(point));
    }

    [Fact]
    public void ARayThroughAPixelMeetsWhatIsShownThere()
    {
        var hit = camera.ScreenToRay(new Vector2(1020f, 1440f)).Meets(Vector3.Zero, Vector3.Up);

        Assert.Equal(0f, Vector3.Distance(new(8f, 0f, 5f), hit.GetValueOrDefault()), 0.001f);
        // This plane lies above the eye, behind the downward ray.
        Assert.Null(camera.ScreenToRay(Screen.Centre).Meets(Vector3.Up * 20f, Vector3.Up));
    }
}
