/*
 * Shows a command's caption on a button and runs the listener on each click.
 */
namespace Quillo.Debugger;

public sealed class DebugMenuButton : ADebugMenuUtils
{
    public required Button button;

    public void Initialize(IDebugCommand command, Action listener)
    {
        ShowCaption(command);
        button.Clicked += listener;
    }
}
