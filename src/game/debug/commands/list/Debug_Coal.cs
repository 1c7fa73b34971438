/*
 * Sends the typed value with the id "Coal" to the hub's drop event; without a built game scene
 * nothing happens.
 */
namespace Quillo.Debugger;

/// <summary>Drops coal at the player.</summary>
public sealed class Debug_Coal : IDebugCommand_ValueInt
{
    public Type? targetPresenterType => null;

    public string commandName => "GetCoal";

    public void Invoke(AScenePresenter? presenter, SaveData saveData, int value) =>
        DebugTarget.Hub(presenter)?.onEnforceSpawnDropItem?.Invoke("Coal", value);
}
