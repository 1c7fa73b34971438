namespace Quillo.Debugger;

/// <summary>Opens the ad mediation's own debugger, when the ads run through it.</summary>
public sealed class Debug_ShowMediationDebugger : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Mediation\nDebugger";

    public void Invoke(AScenePresenter? presenter, SaveData saveData) =>
        (DebugTarget.Game(presenter)?.advertizementUtility.sdkConnector as MediationSdkConnector)?.ShowMediationDebugger();
}
