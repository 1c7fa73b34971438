/*
 * Feeds the pacer made-up times between pictures and counts the game steps it returns; each test
 * starts with a new pacer because it carries time over from call to call.
 */
using Quillo.Desktop;

namespace Quillo.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameStepsSixtyTimesASecondOnAnyMonitor(int picturesPerSecond)
    {
        var pacer = new FramePacer();
        // At 24 pictures a second, 240 calls must yield 600 steps, so single calls have to differ.
        var steps = Enumerable.Range(0, picturesPerSecond * 10)
            .Sum(_ => pacer.StepsAfter(TimeSpan.FromSeconds(1.0 / picturesPerSecond)));

        Assert.Equal(600, steps);
    }

    [Fact]
    public void JitterAtSixtyHertzNeitherSkipsNorDoublesAStep()
    {
        var pacer = new FramePacer();
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(1, pacer.StepsAfter(TimeSpan.FromMilliseconds(1000.0 / 60 + (i % 2 == 0 ? -1 : 1))));
        }
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MaxStepsPerPicture, pacer.StepsAfter(TimeSpan.FromSeconds(10)));
        // No step may be left over from the stall.
        Assert.Equal(0, pacer.StepsAfter(TimeSpan.Zero));
    }
}
