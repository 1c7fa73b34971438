/// <summary>Shows the swipe hint until the player has dragged once.</summary>
public sealed class SwipeToMoveUISystem(TutorialSaveData saveData) : AUISystem<SwipeToMoveUIComponent>
{
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onHideSwipeToMoveUI += HideUI;
    }

    protected override void OnBound(SwipeToMoveUIComponent view) => ShowUI(view.canvas);

    private void ShowUI(SwipeToMoveCanvas hint)
    {
        if (saveData.hasMovedOnce)
        {
            return;
        }

        hint.SceneObject.SetActive(true);
        hint.ShowUI();
    }

    private void HideUI()
    {
        // TopDownPlayerInputSystem raises the event on touch moves until this flag is set, so
        // setting it here ends the calls. It is recorded even when no view is bound, since only
        // the last line needs one.
        saveData.hasMovedOnce = true;
        saveData.isDirty = true;
        component?.canvas.HideUI();
    }
}
