/*
 * Checks how game events become web form posts, with a recording poster in place of a transport.
 * The rig hosts one writer system, events enter through the hub's delegates, and the posts are
 * read back from the poster's list. A writer entity has to be spawned before the event is raised,
 * since without one the event goes nowhere.
 */
namespace Quillo.Tests;

public sealed class WebFormWriterTests : IDisposable
{
    private readonly WebFormWriterSystem system = new();
    private readonly SystemRig rig;
    private readonly RecordingPoster poster = new();

    public WebFormWriterTests() => rig = new SystemRig(system);

    public void Dispose() => rig.Dispose();

    private void PlaceWriter(string url)
    {
        var writer = Stage.Create("Logger").Add(new WebFormWriterBehaviour { poster = poster });
        rig.Spawn(new WebFormWriterComponent { settings = new() { webApUrl = url }, webFormWriter = writer });
    }

    [Fact]
    public void WithoutAWriterEventsAreDropped()
    {
        system.SystemSetupBeforeStart();
        // Invoking a null delegate would throw, so this also needs the system to be subscribed
        // while no writer exists.
        rig.Hub.onSendEventWebForm!("Mined", "3");
        Assert.Null(system.component);
        Assert.Empty(poster.Posts);
    }

    [Fact]
    public void EventsArePostedAsOneTextFieldWithNameValueAndInstallation()
    {
        PlaceWriter("https://form.test/exec");
        // Set before the setup call, because setup itself posts GameStarted with the current time.
        // The digits appear unchanged, followed by Z.
        rig.WallClock.Now = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);
        system.SystemSetupBeforeStart();
        rig.Hub.onSendEventWebFormDict!("Sold", new() { ["coal"] = "3", ["iron"] = "1" });

        var id = DeviceIdentity.Identifier;
        Assert.Equal(32, id.Length);
        Assert.Equal(
            [
                ("https://form.test/exec", "text", $"\n[EVENT] GameStarted\n[VALUE] 2026-03-04 05:06:07Z\n[ID] {id}"),
                ("https://form.test/exec", "text", $"\n[EVENT] Sold\n[VALUE] coal = 3; iron = 1; \n[ID] {id}"),
            ],
            poster.Posts);
        Assert.Equal(id, DeviceIdentity.Identifier);
        Assert.False(rig.HasLogged("written to"));
    }

    [Fact]
    public async Task OnlyTheFirstWriterCountsAndTheGameHasNoTransport()
    {
        PlaceWriter("https://first.test");
        PlaceWriter("https://second.test");
        // Setup is not called here, so no GameStarted post comes first and Single can hold.
        rig.Hub.onSendEventWebForm!("Mined", "3");
        Assert.Equal("https://first.test", poster.Posts.Single().Url);

        var result = await new OfflineWebFormPoster().Post("https://first.test", "text", "x");
        Assert.Contains("no web form transport", result.Error);
    }

    [Fact]
    public void WithDebugTheOutcomeIsLogged()
    {
        var host = Stage.Create("host").Add(new WebFormWriterBehaviour());
        host.StartRoutine(WebFormWriter.Write(poster, "https://form.test", "hello", useDebug: true));
        // Flipped right after the first routine starts: that routine must already have called
        // Post, or its outcome would be a failure too.
        poster.Fails = true;
        host.StartRoutine(WebFormWriter.Write(poster, "https://form.test", "again", useDebug: true));
        rig.Step();
        Assert.True(rig.HasLogged("Successfully written to:\nURL: https://form.test\n\nText: hello"));
        Assert.True(rig.HasLogged("Error: HTTP/1.1 500https://form.test"));
    }

    private sealed class RecordingPoster : IWebFormPoster
    {
        public List<(string Url, string Field, string Text)> Posts { get; } = [];

        public bool Fails { get; set; }

        public Task<WebGetResult> Post(string url, string fieldName, string text)
        {
            Posts.Add((url, fieldName, text));
            // The task is already complete when returned, so one step of the rig is enough for the
            // outcome to be logged.
            return Task.FromResult(Fails ? WebGetResult.Failure("HTTP/1.1 500") : WebGetResult.Success(""));
        }
    }
}
