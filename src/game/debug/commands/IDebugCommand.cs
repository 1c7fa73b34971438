namespace Quillo.Debugger;

/// <summary>A command of the debug menu, found by looking through the code and made once for the whole run.</summary>
public interface IDebugCommand
{
    /// <summary>The one presenter type under which the command is offered; null offers it under every one.</summary>
    Type? targetPresenterType { get; }

    /// <summary>The caption; a line break in it breaks the caption's line.</summary>
    string commandName { get; }
}

/// <summary>A command run by a button.</summary>
public interface IDebugCommand_Action : IDebugCommand
{
    void Invoke(AScenePresenter? presenter, SaveData saveData);
}

/// <summary>A command run by a toggle, which sets <see cref="check"/> first.</summary>
public interface IDebugCommand_Toggle : IDebugCommand
{
    bool check { get; set; }

    void Invoke(AScenePresenter? presenter, SaveData saveData);
}

/// <summary>A command run by an integer field, on every change of its text.</summary>
public interface IDebugCommand_ValueInt : IDebugCommand
{
    void Invoke(AScenePresenter? presenter, SaveData saveData, int value);
}

/// <summary>A command for a decimal value; no widget is made for it.</summary>
public interface IDebugCommand_ValueFloat : IDebugCommand
{
    void Invoke(AScenePresenter? presenter, SaveData saveData, float value);
}
