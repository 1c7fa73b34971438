namespace Quillo.Debugger;

/// <summary>Deletes the save and its backup, and starts the game scene anew.</summary>
public sealed class Debug_SaveReset : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "DeleteSave\nAndReset";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (presenter is null || presenter.IsDestroyed)
        {
            return;
        }

        // The scene's systems would otherwise run on over the emptied parts until the new scene replaces them.
        (presenter as GameMain)?.StopSystems();
        saveData.Delete();
        saveData.DeleteBackup();
        presenter.onChangeScene?.Invoke(new BuildScene("GameScene"));
    }
}
