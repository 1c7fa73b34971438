namespace Quillo.Debugger;

/// <summary>Counts the floor's coal quota as met and leaves the floor.</summary>
public sealed class Debug_FloorClear : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Clear\nFloor";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Hub(presenter) is { } hub)
        {
            hub.onNormaClear?.Invoke();
            hub.onFloorClear?.Invoke();
            hub.onNextFloorEffect?.Invoke();
        }
    }
}
