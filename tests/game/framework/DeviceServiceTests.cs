/*
 * Checks what reaches the device through the vibrator and review interfaces. Each test plugs a
 * recording double into the headless platform before it runs the code under test, then reads from
 * the double what was asked of it.
 */
namespace Quillo.Tests;

public sealed class DeviceServiceTests
{
    /// <summary>
    /// The pulses depend on the SDK level as well as the kind: Light gives 40 at level 28 but 10 at
    /// level 27.
    /// </summary>
    [Theory]
    [InlineData(HapticsType.Tiny, 28, new long[0])]
    [InlineData(HapticsType.Light, 28, new long[] { 40 })]
    [InlineData(HapticsType.Light, 27, new long[] { 10 })]
    [InlineData(HapticsType.Medium, 28, new long[] { 60 })]
    [InlineData(HapticsType.Success, 27, new long[] { 0, 20, 50, 20 })]
    public void EachHapticKindHasItsPulses(HapticsType type, int sdkLevel, long[] expected)
    {
        var vibrator = new RecordingVibrator { SdkLevel = sdkLevel };
        using var app = new Headless(new Application(), platform => platform with { Vibrator = vibrator });

        new HapticsUtility().Vibrate(type);

        Assert.Equal(expected, vibrator.Last);
    }

    [Theory]
    [InlineData(ReviewError.None, 1)]
    [InlineData(ReviewError.RequestFailed, 0)]
    public void TheRatingSheetIsLaunchedOnlyAfterAGrantedRequest(ReviewError answer, int expectedLaunches)
    {
        var store = new Store(answer);
        using var app = new Headless(new Application(), platform => platform with { Reviews = store });
        // Declared for both answers, though only the refused one logs it; the last assertion tells
        // them apart.
        app.ExpectFault(nameof(ReviewError.RequestFailed));

        app.Call(ReviewManager.instance.RequestReview);
        // The store answers a frame later, so the flag is still up here; the two frames that
        // follow let the request run to its end.
        Assert.True(ReviewManager.instance.reviewDisplaying);
        app.Step(frames: 2);

        Assert.False(Assert.Single(Stage.FindAll<ReviewManager>()).reviewDisplaying);
        Assert.Equal(expectedLaunches, store.Launches);
        Assert.Equal(answer != ReviewError.None, app.HasLogged(nameof(ReviewError.RequestFailed)));
    }

    private sealed class Store(ReviewError answer) : IReviewService
    {
        public int Launches { get; private set; }

        public async Task<(ReviewError Error, object? Ticket)> RequestAsync()
        {
            await Frames.Next();
            // The ticket comes back even with an error, so zero launches show that the caller went
            // by the error and not by a missing ticket.
            return (answer, this);
        }

        public Task<ReviewError> LaunchAsync(object? ticket)
        {
            Launches++;
            return Task.FromResult(ReviewError.None);
        }
    }
}
