/*
 * Reads the player's position once and raises two hub events with it, the spawner's first and then
 * the item's, so both get the same spot. Without a player neither is raised.
 */
namespace Quillo.Debugger;

/// <summary>Places random field items at the player.</summary>
public sealed class Debug_RandomItem : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Get\nRandomItem";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Hub(presenter) is { } hub && DebugTarget.Player(presenter) is { } player)
        {
            var at = player.transform.Position;
            hub.onSpawnRandomFieldItemSpawner?.Invoke(at);
            hub.onSpawnRandomFieldItem?.Invoke(at);
        }
    }
}
