namespace Quillo.Debugger;

/// <summary>Starts empty, and reports each change of its text.</summary>
public sealed class DebugMenuIntegerField : ADebugMenuUtils
{
    public required TextField inputField;

    public void Initialize(IDebugCommand command, Action<string> listener)
    {
        ShowCaption(command);
        inputField.Changed += listener;
    }
}
