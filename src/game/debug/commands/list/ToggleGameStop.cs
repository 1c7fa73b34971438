namespace Quillo.Debugger;

/// <summary>Stops game time while it is on.</summary>
public sealed class ToggleGameStop : IDebugCommand_Toggle
{
    public Type? targetPresenterType => null;

    public string commandName => "Stop\nGame";

    public bool check { get; set; }

    public void Invoke(AScenePresenter? presenter, SaveData saveData) => Clock.TimeScale = check ? 0 : 1;
}
