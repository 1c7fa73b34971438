namespace Quillo.OutGame;

/// <summary>A counter that teaches sending miners to stones, and unlocks calling them back when it ends.</summary>
public abstract class AMinerLessonCounter : AMissionCountTypeAttribute
{
    public override void DeleteCountEvent()
    {
        Events.onSetHasAssignedMinerOnce?.Invoke();
        Events.onShowComeHereUI?.Invoke();
    }
}
