namespace Quillo.Debugger;

/// <summary>Gives the player an extra carrying capacity, in place of the previous one.</summary>
public sealed class Debug_Capacity : IDebugCommand_ValueInt
{
    public Type? targetPresenterType => null;

    public string commandName => "GetCapacity";

    public void Invoke(AScenePresenter? presenter, SaveData saveData, int value) =>
        DebugTarget.Hub(presenter)?.onDebugAddCapacity?.Invoke(value);
}
