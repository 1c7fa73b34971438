/*
 * Acts only when the hub, the "TNT" definition and the player's explosive collector are all found.
 * It raises the event for the stock first, then the one for the current explosive.
 */
namespace Quillo.Debugger;

/// <summary>Adds TNT to the player's stock and makes it the player's explosive.</summary>
public sealed class Debug_GetTNT : IDebugCommand_ValueInt
{
    public Type? targetPresenterType => null;

    public string commandName => "GetTNT";

    public void Invoke(AScenePresenter? presenter, SaveData saveData, int value)
    {
        if (DebugTarget.Hub(presenter) is { } hub
            && DebugTarget.Resources?.explosiveItemAttributeList.Find(item => item.id == "TNT") is { } tnt
            && DebugTarget.Player(presenter)?.GetComponent<ExplosiveItemCollectorComponent>() is { } collector)
        {
            hub.onAddExplosiveItemCount?.Invoke(tnt, value);
            // The switch is made for a value of 0 as well.
            hub.onChangeCurrentExplosiveItem?.Invoke(collector, tnt);
        }
    }
}
