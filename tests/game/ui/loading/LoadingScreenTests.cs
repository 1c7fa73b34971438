/*
 * Checks how the loading screen fills its bar, brings in the next scene and takes itself away.
 * Start runs a headless application that opens on the loader scene, and building that scene fills
 * the canvas and loader fields, so they are null until then. One test instead loads the same
 * screen on top of an installed game, to see it hide when the game is already set up.
 */
namespace Quillo.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private const string LoaderName = "Loader";

    private Headless? stage;
    private LoadingCanvas canvas = null!;
    private LoadingCanvasSceneLoader loader = null!;

    public void Dispose() => stage?.Dispose();

    private static Template Empty => new("Empty", root => root.AddChild("Ground"));

    /// <summary>Starts on a loader scene that brings in a scene that holds no game.</summary>
    private void Start(float fakeLoadingDuration = -1, bool loadOnStart = true)
    {
        var screen = Screen(fakeLoadingDuration, loadOnStart);
        stage = new Headless(new Application { Scenes = [screen, Empty], StartScene = screen });
    }

    private Template Screen(float fakeLoadingDuration = -1, bool loadOnStart = true) => new(LoaderName, root =>
    {
        var slider = root.AddChild("Bar").Add(new Slider());
        root.Add(new Animator(new AnimationClip("shown", 1), new AnimationClip(LoadingCanvas.HideState, 1)));
        loader = root.Add(new LoadingCanvasSceneLoader { sceneNameToLoad = "Empty", thisSceneName = LoaderName, loadOnStart = loadOnStart });
        canvas = root.Add(new LoadingCanvas { loadingSlider = slider, fakeLoadingDuration = fakeLoadingDuration });
    });

    private bool HasScene(string name) => Stage.Scenes.Any(scene => scene.Name == name);

    /// <summary>
    /// Both a negative and a zero duration mean no fake fill; loading is off, so nothing else moves
    /// the bar.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void WithoutAFakeFillTheBarStaysEmpty(float duration)
    {
        Start(duration, loadOnStart: false);
        stage!.Wait(2);
        Assert.Equal(0, canvas.loadingSlider!.Value);
    }

    [Fact]
    public void AFakeFillRunsOnGameTimeAndStopsShortOfFull()
    {
        Start(fakeLoadingDuration: 3, loadOnStart: false);
        stage!.Wait(1);
        // One second of three gives a third. After four seconds in all the bar has run out of time
        // to fill, yet must stay just below 1.
        Assert.Equal(0.33f, canvas.loadingSlider!.Value, tolerance: 0.02f);
        stage.Wait(3);
        Assert.InRange(canvas.loadingSlider.Value, 0.98f, 1);
        Assert.NotEqual(1, canvas.loadingSlider.Value);
        Assert.False(HasScene("Empty"));
    }

    [Fact]
    public void WithTheGameSetUpAlreadyTheScreenHidesAtOnceAndLeavesAfterItsDelay()
    {
        var game = Play.Installed();
        stage = game;
        // The scenes are added before the game starts, so that the loader can be loaded by its
        // name later.
        game.Application = game.Application with { Scenes = [.. game.Application.Scenes, Screen(loadOnStart: false), Empty] };
        game.Start();

        Stage.Load(LoaderName, additive: true);
        var hid = 0;
        loader.OnStartUnloading += () => hid++;
        game.Call(() => loader.StartRoutine(loader.LoadScene("Empty", LoaderName)));
        game.WaitUntil(() => Stage.Active.Name == "Empty");
        Assert.Equal(1, hid);
        game.Step();
        Assert.Equal(LoadingCanvas.HideState, canvas.animator!.Current.Name);

        // The count of two seconds begins when "Empty" becomes the active scene, and the second
        // check shows that leaving doesn't raise the event again.
        Assert.InRange(game.WaitUntil(() => !HasScene(LoaderName)), 1.9f, 2.1f);
        Assert.Equal(1, hid);
    }

    [Fact]
    public void ASceneWithoutAGameLeavesTheScreenInPlace()
    {
        Start();
        // Five seconds is well past the two-second delay after which the screen leaves in the test
        // above.
        stage!.Wait(5);
        Assert.True(HasScene("Empty"));
        Assert.Equal("Empty", Stage.Active.Name);
        Assert.True(HasScene(LoaderName));
        Assert.NotEqual(LoadingCanvas.HideState, canvas.animator!.Current.Name);
    }
}
