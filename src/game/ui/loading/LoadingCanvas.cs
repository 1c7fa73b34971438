/// <summary>The loading screen: a progress bar that may fill on a timer of its own, and a hide animation.</summary>
public sealed class LoadingCanvas : Behaviour
{
    public const string HideState = "hide";

    public Slider? loadingSlider;

    /// <summary>Seconds over which the bar fills by itself; 0 or less leaves it empty.</summary>
    public float fakeLoadingDuration = -1;

    public Animator? animator;

    public void SetSlider(float value) => loadingSlider?.Value = value;

    public void PlayHide() => animator?.Play(HideState);

    protected override void OnCreate()
    {
        animator = SceneObject.Get<Animator>();
        SceneObject.Get<LoadingCanvasSceneLoader>()?.OnStartUnloading += PlayHide;
    }

    protected override void OnStart()
    {
        SetSlider(0);
        if (fakeLoadingDuration > 0)
        {
            StartRoutine(FakeFill());
        }
    }

    /// <summary>Fills the bar over the duration, stopping short of full; the screen leaves before it would be.</summary>
    private IEnumerator FakeFill()
    {
        for (float t = 0; t < fakeLoadingDuration; t += Clock.Delta)
        {
            SetSlider(t / fakeLoadingDuration);
            yield return null;
        }
    }
}
