/// <summary>
/// Brings the game scene in on top of the loader scene, and once the game has set itself up, hides the loading screen
/// and unloads the loader scene.
/// </summary>
public sealed class LoadingCanvasSceneLoader : Behaviour
{
    public string sceneNameToLoad = "";
    public string thisSceneName = "";

    /// <summary>The two scenes as authored; the names above are what loading goes by.</summary>
    public Template? sceneToLoad;
    public Template? thisScene;

    public bool loadOnStart = true;

    /// <summary>Seconds of game time from the start of the hide to the unloading.</summary>
    public float delayUnload = 2;

    public event Action? OnStartUnloading;

    public IEnumerator LoadScene(string toLoad, string toUnload)
    {
        var loading = Stage.LoadAsync(toLoad, additive: true);
        while (!loading.IsCompleted)
        {
            yield return null;
        }

        Stage.Active = loading.Result;
        if (Stage.Find<GameMain>() is not { } presenter)
        {
            yield break;
        }

        if (presenter.IsFinishedLoading)
        {
            StartRoutine(UnloadScene(toUnload));
        }
        else
        {
            presenter.OnFinishedLoading += () => StartRoutine(UnloadScene(toUnload));
        }
    }

    public IEnumerator UnloadScene(string name)
    {
        OnStartUnloading?.Invoke();
        yield return Wait.Seconds(delayUnload);
        if (Stage.Scenes.FirstOrDefault(scene => scene.Name == name) is { } scene)
        {
            _ = Stage.UnloadAsync(scene);
        }
    }

    protected override void OnStart()
    {
        if (loadOnStart)
        {
            StartRoutine(LoadScene(sceneNameToLoad, thisSceneName));
        }
    }
}
