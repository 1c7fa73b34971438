namespace Quillo.Debugger;

/// <summary>The window that shows one exception's stack trace.</summary>
public sealed class StackTraceConfirmWindow : Behaviour
{
    public required Button closeButton;

    /// <summary>Shows the trace as it stands, without reading tags.</summary>
    public required Label text;
}
