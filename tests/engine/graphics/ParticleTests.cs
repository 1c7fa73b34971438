/*
 * Drives particle emitters through a headless run and judges them mainly by what they draw. The
 * test class is itself the draw list: CountAfter lets time pass, empties the drawn list and draws
 * the camera's view into it, so the list holds the particles of that moment alone.
 */
namespace Quillo.Tests;

public sealed class ParticleTests : IDisposable, IDrawList
{
    private static readonly ParticleStyle Plain = new() { Mesh = new Mesh(new Geometry([], [])), Lifetime = 1f };

    /// <summary>
    /// Initialisers run in textual order, so the run exists before the camera is put on the stage.
    /// </summary>
    private readonly Headless run = new();
    private readonly Camera camera = Stage.Create("Eye").Add(new Camera());
    private readonly List<(Vector3 Place, Color Color)> drawn = [];

    public void Dispose() => run.Dispose();

    void IDrawList.Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint, Color emission) =>
        drawn.Add((toWorld.Translation, tint));

    [Fact]
    public void ABurstTakesTheStartColourAndLifetime_AndStaysWhereItWasBorn()
    {
        var emitter = Emitter(Plain with { Burst = 4, Gravity = 2f });
        (emitter.StartColor, emitter.StartLifetime) = (Color.Red, 3f);
        Assert.Equal(0, CountAfter(0.5f));

        emitter.Play();
        Assert.Equal(4, CountAfter(0f));
        emitter.SceneObject.Position = Vector3.Right * 50f;

        Assert.Equal(4, CountAfter(2f));
        // Two seconds under gravity 2 is a fall of 0.5 * 2 * 2² = 4. X stays 0, although the
        // emitter has since moved to 50.
        Assert.All(drawn, particle => Assert.Equal(0f, Vector3.Distance(Vector3.Up * -4f, particle.Place), 0.01f));
        Assert.All(drawn, particle => Assert.Equal(Color.Red, particle.Color));
        Assert.True(emitter.IsPlaying);
        // At 3.1 seconds the emitter's own lifetime of 3 is over. The style's lifetime of 1 would
        // have ended the burst before the count at 2 seconds.
        Assert.Equal(0, CountAfter(1.1f));
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void AFlowLooksTheSameHoweverRarelyItIsDrawn_AndThinsOutOnceStopped()
    {
        var emitter = Emitter(Plain with { Rate = 10f });
        emitter.Play();

        // Ten a second, each living one second, leaves ten alive, even though a whole minute
        // passes before the first draw.
        Assert.Equal(10, CountAfter(60.05f));
        Assert.Equal(10, CountAfter(0.3f));
        emitter.Stop();
        // Half a second after the stop, the older half of the ten has aged out; at 1.1 seconds the
        // last is gone.
        Assert.Equal(5, CountAfter(0.5f));
        Assert.Equal(0, CountAfter(0.6f));
    }

    [Fact]
    public void APooledEffectComesBackWithoutItsOldParticles()
    {
        var emitter = Emitter(Plain with { Burst = 3 });
        emitter.PlaysOnEnable = true;
        emitter.Play();
        Assert.Equal(3, CountAfter(0.1f));

        emitter.SceneObject.SetActive(false);
        Assert.Equal(0, CountAfter(0.1f));
        emitter.SceneObject.SetActive(true);
        Assert.Equal(3, CountAfter(0.1f));
    }

    [Fact]
    public void WeatherIsThereFromTheStart_AndKeepsUpWithItsEmitter()
    {
        var emitter = Emitter(Plain with { Rate = 20f, IsWeather = true, Area = new Vector3(10f) });
        emitter.Play();
        // A rate of 20 and a lifetime of 1 give about 20 particles, present before any time has
        // passed.
        Assert.InRange(CountAfter(0f), 19, 20);

        emitter.SceneObject.Position = Vector3.Right * 100f;
        // Called to refill the drawn list; the count is not needed.
        CountAfter(0.1f);
        Assert.All(drawn, particle => Assert.InRange(particle.Place.X, 95f, 105f));
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        Stage.Create("Effect").Add(new ParticleEmitter(style));

    private int CountAfter(float seconds)
    {
        run.Wait(seconds);
        drawn.Clear();
        Visual.DrawAll(this, camera);
        return drawn.Count;
    }
}
