namespace Quillo.Debugger;

/// <summary>Awards a random collection item, as a treasure chest would.</summary>
public sealed class Debug_RandomGetCollection : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Get\nRandomCollection";

    public void Invoke(AScenePresenter? presenter, SaveData saveData) =>
        DebugTarget.Hub(presenter)?.onDebugGetRandomCollectionItem?.Invoke();
}
