/*
 * Shows a command's caption and passes the toggle's new state to the listener on each change.
 */
namespace Quillo.Debugger;

/// <summary>Starts off.</summary>
public sealed class DebugMenuToggle : ADebugMenuUtils
{
    public required Toggle toggle;

    public void Initialize(IDebugCommand command, Action<bool> listener)
    {
        ShowCaption(command);
        toggle.Changed += listener;
    }
}
