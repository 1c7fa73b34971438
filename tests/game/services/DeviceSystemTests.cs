/*
 * Checks when the game asks for a review and whether the vibration setting holds across a restart.
 * Both tests act through the hub's events and read the result from a replaced or recording
 * platform service, CountingReviews for the one and RecordingVibrator for the other.
 */
namespace Quillo.Tests;

public sealed class DeviceSystemTests
{
    [Fact]
    public void ReviewsAreAskedForAfterThreeMinutesAndThenEveryFifteenButOnlyInPlay()
    {
        var store = new CountingReviews();
        using var game = Play.Installed(adjust: platform => platform with { Reviews = store });
        game.Start();
        var rules = game.GameSystem<GameRuleSystem>();

        int AskAfter(float seconds, bool playable = true)
        {
            // The whole span is fed to the rules in one update, so an hour need not be played.
            rules.OnUpdate(seconds);
            game.SetPlayable(playable);
            game.Call(() => game.Hub.onRequestReview?.Invoke());
            game.Wait(seconds: 0.2f);
            return store.Requests;
        }

        // The calls run from left to right and build on each other. At 180 seconds the game is not
        // playable, so the request waits for the third call; 890 is short of 900; 3600 brings one
        // request, not four, and the count then starts again.
        Assert.Equal([0, 0, 1, 1, 2, 2],
            [AskAfter(175), AskAfter(5, playable: false), AskAfter(0), AskAfter(890), AskAfter(3600), AskAfter(890)]);
    }

    [Fact]
    public void TheVibrationSettingIsObeyedAndKept()
    {
        using var game = Play.NewGame(floor: "P");
        game.Hub.onChangeIsValidVibration?.Invoke(false);
        game.Restart();
        var vibrator = Assert.IsType<RecordingVibrator>(Platform.Current.Vibrator);
        game.Give(Drops.Coal, 1);
        Assert.Empty(vibrator.Last);

        game.Hub.onChangeIsValidVibration?.Invoke(true);
        game.Hub.onVibrate?.Invoke(HapticsType.Medium);
        Assert.NotEmpty(vibrator.Last);
    }

    /// <summary>
    /// Counts requests and passes them on to the local service, so the rest of the review flow runs
    /// as usual.
    /// </summary>
    private sealed class CountingReviews : IReviewService
    {
        private readonly LocalReviewService service = new();

        public int Requests { get; private set; }

        public Task<(ReviewError Error, object? Ticket)> RequestAsync()
        {
            Requests++;
            return service.RequestAsync();
        }

        public Task<ReviewError> LaunchAsync(object? ticket) => service.LaunchAsync(ticket);
    }
}
