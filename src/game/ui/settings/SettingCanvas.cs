/// <summary>The settings button, and the panel of volumes and vibration that it opens.</summary>
public sealed class SettingCanvas : APanel
{
    /// <summary>A bool of each slider's own animator: the slider is held.</summary>
    public const string Highlight = "boo_highlight";

    public required Button settingButton;
    public required Animator settingPanel;
    public required Slider bgmSlider;
    public required Slider seSlider;
    public required ToggleSwitch vibrationToggle;
    public required List<Button> closeButtons;
    public required Label versionText;

    /// <summary>
    /// Found in OnCreate; while it is null, APanel skips the change of sorting order.
    /// </summary>
    private Canvas? canvas;
    /// <summary>
    /// Null until Setup has run. The handlers below use it conditionally, so input before that
    /// moves the controls but reports nothing.
    /// </summary>
    private Callbacks? callbacks;

    protected override Animator PanelAnimator => settingPanel;

    protected override float HideDelay => ShortHideDelay;

    protected override Canvas? OrderedCanvas => canvas;

    protected override void OnCreate()
    {
        canvas = SceneObject.Get<Canvas>();
        settingButton.Clicked += ClickSettingButton;
        foreach (var button in closeButtons)
        {
            button.Clicked += ClickCloseButton;
        }

        bgmSlider.Changed += ChangeBGMSlider;
        seSlider.Changed += ChangeSESlider;
        HighlightWhileHeld(bgmSlider);
        // The slider raises Changed while it moves; the release comes once per hold, which makes
        // it the moment for a single sound sample.
        HighlightWhileHeld(seSlider).Released += () => callbacks?.onFinishSESetting();
        vibrationToggle.OnValueChanged += ChangeVibrationToggle;
    }

    public void Setup(string version, bool canVibrate, float bgmVolume, float seVolume, Callbacks callbacks)
    {
        versionText.Text = version;
        bgmSlider.Value = bgmVolume;
        seSlider.Value = seVolume;
        // Raising the event would send the saved value back as if the player had flipped the
        // switch.
        vibrationToggle.SetOn(canVibrate, raiseEvent: false);

        // Stored last, so that showing the saved volumes is not taken for a change.
        this.callbacks = callbacks;
    }

    public void ShowSettingPanel()
    {
        // TryShow comes first, so without callbacks the panel still opens, but is neither
        // refreshed nor reported.
        if (!TryShow() || callbacks is null)
        {
            return;
        }

        // Read again at each opening, and only after TryShow has activated the panel: ToggleSwitch
        // leaves its animator untouched while inactive, so the value given in Setup may not have
        // reached it. The event stays off, since it would store the value and play a click.
        vibrationToggle.SetOn(callbacks.OnGetVibrationToggle(), raiseEvent: false);
        callbacks.OnSettingPanelShowed();
    }

    /// <summary>
    /// Reports only a real change from showing to hidden; a close request for a closed panel is
    /// silent.
    /// </summary>
    public void HideSettingPanel()
    {
        if (TryHide())
        {
            callbacks?.OnSettingPanelHidden();
        }
    }

    /// <summary>
    /// Returns the area so that the caller can attach more to the same press and release. A slider
    /// without an animator still gets its area, just no highlight.
    /// </summary>
    private static PointerArea HighlightWhileHeld(Slider slider)
    {
        var animator = slider.SceneObject.Get<Animator>();
        var area = slider.SceneObject.Add(new PointerArea());
        area.Pressed += () => animator?.SetBool(Highlight, true);
        area.Released += () => animator?.SetBool(Highlight, false);
        return area;
    }

    private void ClickSettingButton()
    {
        // Must precede ShowSettingPanel: the callback closes every modal panel, this one included,
        // and in the other order would close what was just opened. A tap while the panel is open
        // therefore closes and reopens it, reporting both.
        callbacks?.OnSettingButtonClicked();
        ShowSettingPanel();
    }

    private void ClickCloseButton()
    {
        callbacks?.OnSettingPanelCloseButtonClicked();
        HideSettingPanel();
    }

    private void ChangeBGMSlider(float value) => callbacks?.OnChangeBGMSlider(value);

    private void ChangeSESlider(float value) => callbacks?.OnChangeSESlider(value);

    private void ChangeVibrationToggle(bool value) => callbacks?.OnChangeVibrationToggle(value);

    /// <summary>How the panel reports to its system.</summary>
    public sealed record Callbacks(
        Action OnSettingButtonClicked,
        Action OnSettingPanelShowed,
        Action OnSettingPanelHidden,
        Action OnSettingPanelCloseButtonClicked,
        Action<float> OnChangeBGMSlider,
        Action<float> OnChangeSESlider,
        Action onFinishSESetting,
        Action<bool> OnChangeVibrationToggle,
        Func<bool> OnGetVibrationToggle);
}
