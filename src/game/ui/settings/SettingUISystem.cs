/// <summary>Connects the settings panel to the sound and haptics systems, which store each change at once.</summary>
public sealed class SettingUISystem : AUISystem<SettingUIComponent>
{
    public override void SetupEvents()
    {
        // Subscribes the binding to spawned entities; without it no view would be found and
        // component would stay null.
        base.SetupEvents();
        gameEvent.onHideSettingPanel += () => component?.settingCanvas.HideSettingPanel();
    }

    /// <summary>
    /// Runs when the view's entity is announced. The three getters are called without a null check,
    /// so they must be assigned by then. The vibration getter is also passed on as a delegate,
    /// which the panel calls at each opening; one assigned to the hub later would not be picked up.
    /// </summary>
    protected override void OnBound(SettingUIComponent view) => view.settingCanvas.Setup(
        view.gameVersionInfo.VersionDisplayName,
        gameEvent.getIsValidVibration(),
        gameEvent.getBGMVolume(),
        gameEvent.getSEVolume(),
        new SettingCanvas.Callbacks(
            OnClickSettingButton,
            OnSettingPanelShowed,
            OnSettingPanelHidden,
            OnSettingPanelCloseButtonClicked,
            ChangeBGMVolume,
            ChangeSEVolume,
            FinishSettingSliderSE,
            ChangeVibrationIsOn,
            gameEvent.getIsValidVibration));

    private void OnClickSettingButton()
    {
        // Closing a panel gives control back to the player, so this comes before the settings
        // panel opens and OnSettingPanelShowed takes control away again.
        gameEvent.onHideAllUIPanels?.Invoke();
        PlayOKSound();
    }

    private void OnSettingPanelShowed()
    {
        BeginModal(CurrencySystem.ShowCurrencyUIsMode.None);
        gameStat.currentOpenUI = component?.owner.gameObject;
    }

    /// <summary>
    /// Runs as soon as closing starts, so the player regains control while the panel is still
    /// animating out.
    /// </summary>
    private void OnSettingPanelHidden()
    {
        EndModal();
        gameStat.currentOpenUI = null;
    }

    private void OnSettingPanelCloseButtonClicked() => PlayOKSound();

    private void ChangeBGMVolume(float volume) => gameEvent.onChangeBGMVolume?.Invoke(volume);

    /// <summary>
    /// Called for each step of the slider and therefore silent; FinishSettingSliderSE plays the
    /// sample on release.
    /// </summary>
    private void ChangeSEVolume(float volume) => gameEvent.onChangeSEVolume?.Invoke(volume);

    /// <summary>Plays a sample at the new volume.</summary>
    private void FinishSettingSliderSE() => PlayOKSound();

    private void ChangeVibrationIsOn(bool isOn)
    {
        // The setting is passed on before the click sounds, and only for the player's own flips,
        // as the panel sets the switch without raising its event.
        gameEvent.onChangeIsValidVibration?.Invoke(isOn);
        PlayOKSound();
    }
}
