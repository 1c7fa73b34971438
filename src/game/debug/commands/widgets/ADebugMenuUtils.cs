namespace Quillo.Debugger;

/// <summary>A widget of the debug menu: one command's control and caption.</summary>
public abstract class ADebugMenuUtils : Behaviour
{
    public required Label text;

    protected void ShowCaption(IDebugCommand command) => text.Text = command.commandName;
}
