/// <summary>
/// An arrow on the floor, one unit long, that stretches from an origin to what the tutorial wants reached.
/// </summary>
public sealed class TutorialArrow : Behaviour, IEveryFrame
{
    /// <summary>The length of a fade, in seconds.</summary>
    public const float TRANSITION_DURATION = 0.5f;

    private const float InvisibleAlpha = 0.01f;

    public required MeshView mr;

    private SceneObject? origin;
    /// <summary>
    /// Captured in OnCreate; fades in end at this alpha and fades out start from it, so a
    /// half-transparent mesh never turns fully opaque.
    /// </summary>
    private float initialColorAlpha;
    private bool isForceInvisble;
    private Routine? fade;

    public SceneObject? Target { get; private set; }

    private float Alpha
    {
        get => mr.Color.A;
        set => mr.Color = mr.Color with { A = value };
    }

    protected override void OnCreate()
    {
        // Must be read before StopAiming, whose fade out starts from this value.
        initialColorAlpha = Alpha;
        StopAiming();
    }

    public void OnFrame(float deltaTime)
    {
        // StopAiming clears the target, so the arrow keeps its last pose while it fades out.
        if (!origin.IsAlive() || !Target.IsAlive())
        {
            return;
        }

        var way = Target.Position - origin.Position;
        SceneObject.Position = origin.Position;
        SceneObject.Rotation = Rotations.Look(way * CalculateSupportDatas.xz);
        // The mesh is one unit long, so its Z scale equals the distance: an offset of (3, 0, 4)
        // gives 5.
        SceneObject.LocalScale = SceneObject.LocalScale with { Z = way.Length() };
    }

    public void StartAiming(SceneObject origin, SceneObject target)
    {
        // Activation comes first because BeVisible does nothing on an inactive object.
        SceneObject.SetActive(true);
        this.origin = origin;
        Target = target;
        BeVisible();
    }

    public void StopAiming()
    {
        Target = null;
        BeInvisible(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// Only BeVisible reads the flag, so setting it blocks later fades in but does not hide an
    /// arrow already on screen.
    /// </summary>
    public void SetForceBeInvisible(bool value) => isForceInvisble = value;

    public void BeVisible()
    {
        if (!SceneObject.IsActiveInScene || isForceInvisble)
        {
            return;
        }

        // Stopping a running fade out also drops its callback, which would otherwise deactivate
        // the arrow that is being shown.
        fade?.Stop();
        // An arrow already at full alpha can change target without flashing.
        if (Alpha != initialColorAlpha)
        {
            fade = StartRoutine(Fade(from: 0, to: initialColorAlpha, onFinished: null));
        }
    }

    /// <summary>Fades the arrow out; one that is invisible already does not report finishing.</summary>
    public void BeInvisible(Action? onFinished)
    {
        if (!SceneObject.IsActiveInScene)
        {
            return;
        }

        fade?.Stop();
        if (Alpha >= InvisibleAlpha)
        {
            fade = StartRoutine(Fade(from: initialColorAlpha, to: 0, onFinished));
        }
    }

    private IEnumerator Fade(float from, float to, Action? onFinished)
    {
        for (var time = 0f; time < TRANSITION_DURATION; time += Clock.Delta)
        {
            Alpha = float.Lerp(from, to, time / TRANSITION_DURATION);
            yield return null;
        }

        // The loop ends before the ratio reaches 1, so the exact end value is set here; BeVisible
        // relies on it when it compares alphas for equality.
        Alpha = to;
        onFinished?.Invoke();
    }
}
