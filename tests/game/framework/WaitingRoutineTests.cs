namespace Quillo.Tests;

/// <summary>A routine built to wait for others still waits as long as it is told on a behaviour, which honours waits.</summary>
public sealed class WaitingRoutineTests : IDisposable
{
    private readonly Headless app = new();
    private readonly Host host = Stage.Create("Host").Add(new Host());
    private bool hasGoneOn;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AWaitOfASecondOnABehaviourLastsASecond_WrappedOrNot(bool isWrapped, bool isNested)
    {
        var steps = isNested ? Yielding(Pause()) : Pause();

        host.StartRoutine(isWrapped ? WaitingRoutine.Of(steps) : steps);

        Assert.Equal(1, app.WaitUntil(() => hasGoneOn, limit: 3), tolerance: 0.05f);
    }

    private static IEnumerator Yielding(IEnumerator inner)
    {
        yield return inner;
    }

    private IEnumerator Pause()
    {
        yield return Wait.Seconds(1);
        hasGoneOn = true;
    }

    private sealed class Host : Behaviour;
}
