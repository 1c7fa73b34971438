/*
 * Raises the hub's floor map event; without a built game scene or a listener the click has no
 * effect.
 */
namespace Quillo.Debugger;

/// <summary>Opens the floor map.</summary>
public sealed class Debug_ShowFloorMap : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Show\nFloorMap";

    public void Invoke(AScenePresenter? presenter, SaveData saveData) =>
        DebugTarget.Hub(presenter)?.onShowFloorMap?.Invoke();
}
