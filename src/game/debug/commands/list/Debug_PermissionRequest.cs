/*
 * Leaves the asking to the game's notification utility and passes it the scene's hub; without a
 * built game scene nothing is asked.
 */
namespace Quillo.Debugger;

/// <summary>Asks for the notification permission unless it is granted.</summary>
public sealed class Debug_PermissionRequest : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Request\nPermission";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Game(presenter) is { } game)
        {
            game.localNotificationUtility.PermissionRequest(DebugTarget.Hub(game));
        }
    }
}
