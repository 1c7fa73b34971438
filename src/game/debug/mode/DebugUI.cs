namespace Quillo.Debugger;

/// <summary>The debug overlay, which outlives every scene: its hold targets, password panel, menu button and panels.</summary>
public sealed class DebugUI : Behaviour
{
    private const float HeldScale = 1;
    private const float RestingScale = 0.7f;

    /// <summary>A loading view that nothing drives; a template may leave it out.</summary>
    public UiGroup? debugLoadImageRoot;

    public Label? debugLoadProceedText;
    public Slider? loadProceedSlider;

    /// <summary>Hidden until debug mode starts; while it is active, debug mode counts as started.</summary>
    public required Button debugMenuActivateButton;

    public List<AGameDebugger> debuggers = [];

    /// <summary>Each reports its presses and releases to <see cref="OnPointerDown"/> and <see cref="OnPointerUp"/>.</summary>
    public List<SceneObject> debugOpenTargetButtons = [];

    public required DebugModeEntryUI debugModeEntryUI;

    /// <summary>What dims the world behind the panels, if anything; shown and hidden with them.</summary>
    public SceneObject? dimmer;

    public SceneObject? PlayTimeRoot;
    public Label? PlayTimeText;

    /// <summary>The targets held now, in the order of their presses.</summary>
    public readonly List<SceneObject> currentPushedTargetButtons = [];

    /// <summary>Told whether every hold target is held.</summary>
    public Action<bool>? onChangedPushingTargetButtons;

    /// <summary>An empty list of targets counts as all held.</summary>
    public bool isPushingAllTargetButtons => debugOpenTargetButtons.TrueForAll(currentPushedTargetButtons.Contains);

    public void OnPointerDown(SceneObject pressed)
    {
        if (!currentPushedTargetButtons.Contains(pressed))
        {
            currentPushedTargetButtons.Add(pressed);
        }

        onChangedPushingTargetButtons?.Invoke(isPushingAllTargetButtons);
        ScaleTargets(HeldScale);
    }

    public void OnPointerUp(SceneObject released)
    {
        currentPushedTargetButtons.Remove(released);
        if (debugOpenTargetButtons.Count == currentPushedTargetButtons.Count + 1)
        {
            onChangedPushingTargetButtons?.Invoke(false);
        }

        if (currentPushedTargetButtons.Count == 0)
        {
            ScaleTargets(RestingScale);
        }
    }

    /// <summary>For a control that a template may bind: it counts as holding every target.</summary>
    public void OpenDebugUI() => onChangedPushingTargetButtons?.Invoke(true);

    private void ScaleTargets(float scale) => debugOpenTargetButtons.ForEach(target => target.LocalScale = new(scale));
}
