namespace Quillo.Debugger;

/// <summary>Sets how fast game time runs; a negative value is ignored.</summary>
public sealed class Debug_TimeScale : IDebugCommand_ValueInt
{
    public Type? targetPresenterType => null;

    public string commandName => "TileScale";

    public bool check { get; set; }

    public void Invoke(AScenePresenter? presenter, SaveData saveData, int value)
    {
        if (value >= 0)
        {
            Clock.TimeScale = value;
        }
    }
}
