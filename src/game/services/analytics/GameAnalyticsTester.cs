/// <summary>For a scene of its own: starts the analytics service and sends it a few sample events.</summary>
public sealed class GameAnalyticsTester : Behaviour
{
    private const float CountSeconds = 5;
    private const float StageSeconds = 3;
    private const string Environment = "MyTestEnvironment";
    private const string TestStage = "MyStage";

    public required Label isInitializedText;

    private static IAnalyticsService Analytics => OutsideServices.Analytics;

    public void OnRequestTrackTransparencyFinished(int status) => Analytics.Initialize();

    protected override void OnStart() => StartRoutine(Run());

    /// <summary>
    /// Runs over many frames: a five-second count, the start of the service, a second count, the
    /// sample events, then a stage that starts and completes three seconds apart.
    /// </summary>
    private IEnumerator Run()
    {
        yield return Count(() => "Init in:  ");
        Analytics.Initialize();
        yield return Count(() => $"{Analytics.IsInitialized}\nSend event in:  ");

        // Six events go out, so each of the values 0, 1 and 2 is sent twice.
        foreach (var value in (int[])[0, 1, 2, 0, 1, 2])
        {
            Analytics.TrackEvent("MyEvent", ("value", $"{value}"));
        }

        Analytics.TrackProgression(ProgressionKind.Started, Environment, TestStage, Clock.Now);
        yield return Wait.Seconds(StageSeconds);
        Analytics.TrackProgression(ProgressionKind.Completed, Environment, TestStage, Clock.Now);
    }

    /// <summary>
    /// The caption is a function so that it is read anew on each frame; the second count thus shows
    /// IsInitialized as it changes. The time counts up from 0.0 until five seconds have passed.
    /// </summary>
    private IEnumerator Count(Func<string> caption)
    {
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Clock.Delta)
        {
            isInitializedText.Text = caption() + FormattableString.Invariant($"{elapsed:F1}");
            yield return null;
        }
    }
}
