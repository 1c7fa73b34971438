/*
 * Raises the hub's quest-clearing event and leaves the change itself to its listeners; without a
 * built game scene nothing happens.
 */
namespace Quillo.Debugger;

/// <summary>Clears the current tutorial quest at once.</summary>
public sealed class Debug_QuestClear : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Clear\nQuest";

    public void Invoke(AScenePresenter? presenter, SaveData saveData) =>
        DebugTarget.Hub(presenter)?.onDebugEnforceQuestClear?.Invoke();
}
