/// <summary>Offers the come-here button once the tutorial has taught how to send miners to work.</summary>
public sealed class ComeHereUISystem(TutorialSaveData saveData) : AUISystem<ComeHereUIComponent>
{
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowComeHereUI += ShowUI;
        gameEvent.onSetHasAssignedMinerOnce += RememberAssignment;
        gameEvent.onClickedComeHereButton += PlaySE;
    }

    /// <summary>
    /// The saved flag decides whether the button is visible from the start. The click goes out as
    /// an event looked up at click time, so handlers subscribed after binding are reached too.
    /// </summary>
    protected override void OnBound(ComeHereUIComponent view) =>
        view.canvas.SetupUI(saveData.hasAssignedMinerOnce, () => gameEvent.onClickedComeHereButton?.Invoke());

    private void ShowUI() => component?.canvas.ShowUI();

    /// <summary>
    /// This only records the fact for later bindings; the button of the current view appears
    /// through onShowComeHereUI.
    /// </summary>
    private void RememberAssignment()
    {
        saveData.hasAssignedMinerOnce = true;
        saveData.isDirty = true;
    }

    private void PlaySE() => gameEvent.onPlaySE(Resources.whistleSoundClip, isEnforce: true);
}
