/*
 * Plays an Animator in a headless game whose time moves only as the tests step it. The idle clip
 * holds the figure at zero and the swing clip at a height of one, so the height tells how far one
 * has faded into the other. The "mining" parameter switches between them, and Receiver counts the
 * events of the swing.
 */
namespace Quillo.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Headless game = new();
    private readonly SceneObject figure = Stage.Create("figure");
    private readonly Receiver receiver = new();
    private readonly Animator animator;

    public AnimatorTests()
    {
        var idle = new AnimationClip("idle", 1, pose => pose.Move(figure, Vector3.Zero));
        var swing = new AnimationClip("swing", 1, pose => pose.Move(figure, Vector3.Up))
        {
            Loops = true,
            SpeedParameter = "speed",
            Events = [new(0.5f, "hit")],
        };
        var layer = new AnimationLayer(idle)
            .Go(idle, swing, a => a.GetBool("mining"), fade: 0.2f)
            .Go(swing, idle, a => !a.GetBool("mining"));
        figure.Add(receiver);
        animator = figure.Add(new Animator(layer) { Defaults = { ["speed"] = 1 } });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 1/60 second, 180 frames make 3 seconds, or three passes of the one-second clip. A single
    /// frame of 3 seconds must also fire three times, and double speed gives six.
    /// </summary>
    [Theory]
    [InlineData(180, 1f / 60, 1, 3)]
    [InlineData(1, 3, 1, 3)]
    [InlineData(180, 1f / 60, 2, 6)]
    public void AnEventFiresOnceForEachPass(int frames, float deltaTime, float speed, int hits)
    {
        animator.SetBool("mining", true);
        animator.SetFloat("speed", speed);
        game.Step(frames, deltaTime);
        animator.SetBool("mining", false);
        // Time after the swing has ended must add no hits.
        game.Wait(2);

        Assert.Equal(hits, receiver.Count);
    }

    [Fact]
    public void AChangeOfStateRestartsTheTimeAndFadesThePose()
    {
        game.Wait(3);
        // The time counts whole passes and does not wrap at 1.
        Assert.Equal(3, animator.NormalizedTime, tolerance: 0.01f);

        animator.SetBool("mining", true);
        game.Wait(0.1f);

        Assert.Equal(0.1f, animator.NormalizedTime, tolerance: 0.01f);
        // 0.1 of the 0.2 second fade has passed, so the figure is halfway up.
        Assert.Equal(0.5f, figure.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void ReactivationForgetsStateAndParameters()
    {
        animator.SetBool("mining", true);
        game.Wait(1);

        figure.SetActive(false);
        animator.Play("swing");
        figure.SetActive(true);
        game.Step();

        // Had "mining" been kept, the step would have gone on to the swing.
        Assert.True(animator.IsPlaying("idle"));
        Assert.Equal(Vector3.Zero, figure.Position);
    }

    private sealed class Receiver : Behaviour, IAnimationEventReceiver
    {
        public int Count { get; private set; }

        public void OnAnimationEvent(string name, string text) => Count++;
    }
}
