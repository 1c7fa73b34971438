namespace Quillo.Debugger;

/// <summary>The password panel of debug mode.</summary>
public sealed class DebugModeEntryUI : Behaviour
{
    /// <summary>Masked: what is typed is never shown or logged.</summary>
    public required TextField inputField;

    public required Button submitButton;
    public required Button cancelButton;

    /// <summary>The status line of the check.</summary>
    public required Label infoText;
}
