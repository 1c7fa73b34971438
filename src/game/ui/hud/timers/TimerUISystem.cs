/// <summary>Lets the owners of timed effects start, change and stop their chips on the HUD.</summary>
public sealed class TimerUISystem : AUISystem<TimerUICompnent>, IUpdateSystem
{
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowTimerUI += (id, seconds, icon) => component?.timerCanvas.ShowUI(id, seconds, icon);
        gameEvent.onAddTimerUI += (id, seconds) => component?.timerCanvas.AddTime(id, seconds);
        gameEvent.onOverrideTimerUI += (id, seconds) => component?.timerCanvas.OverrideTimer(id, seconds);
        gameEvent.onStopCountDownUI += id => component?.timerCanvas.StopCountDown(id);
    }

    public void OnUpdate(float deltaTime) => component?.timerCanvas.UpdateTimer();
}
