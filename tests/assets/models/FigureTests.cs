/*
 * Plays the miner's animations on a headless run and counts the events they raise, one kind as
 * hits and the other as footsteps. The run is a field initialiser, so it exists before the
 * constructor builds the figure, and each test starts with a new figure and both counters at 0.
 */
namespace Quillo.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly Headless run = new();
    private readonly Animator animator;
    private int hits;
    private int footsteps;

    public FigureTests()
    {
        var figure = Figures.Miner(Stage.Create("Miner"));
        figure.Root.Add(new AnimationEventListener
        {
            onAnimationEventActivate = _ => hits++,
            onAnimationEventActivate2 = _ => footsteps++,
        });
        animator = figure.Animator;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(null, 420, 10)]
    [InlineData(2f, 420, 20)]
    [InlineData(null, 2, 10)]
    public void EachSwingHitsOnce_UntilMiningEnds(float? miningSpeed, int framesInSevenSeconds, int swings)
    {
        if (miningSpeed is { } speed)
        {
            animator.SetFloat("MiningSpeed", speed);
        }

        animator.SetBool("IsMining", true);
        // 420 steps are 60 a second, while 2 steps last 3.5 seconds each; both must give 10
        // swings, so a long step may not swallow events.
        run.Step(framesInSevenSeconds, 7f / framesInSevenSeconds);
        animator.SetBool("IsMining", false);
        run.Wait(2f);

        Assert.Equal((swings, 0), (hits, footsteps));
    }

    [Fact]
    public void FeetAreHeardOnlyWhileWalking()
    {
        run.Wait(2f);
        Assert.Equal(0, footsteps);

        animator.SetFloat("MoveSpeed", 1f);
        run.Wait(2.4f);
        Assert.Equal(10, footsteps);

        // MoveSpeed stays at 1, so the minecart flag alone has to silence the feet.
        animator.SetBool("IsMinecart", true);
        run.Wait(2f);
        Assert.Equal(10, footsteps);
    }

    [Fact]
    public void AJumpEndsByItself_SoThatWorkCanBegin()
    {
        animator.SetBool("FinishCollect", true);
        animator.CrossFade("JoyfulJump", 0.02f);
        run.Wait(0.6f);
        Assert.Equal("Idle & Move", animator.Current.Name);

        animator.CrossFade("JoyfulJump", 0.02f);
        animator.SetBool("IsMining", true);
        run.Wait(1.2f);
        Assert.Equal(1, hits);
    }
}
