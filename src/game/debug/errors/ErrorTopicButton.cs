namespace Quillo.Debugger;

/// <summary>One slot of the exception log: its message, and a click for its stack trace.</summary>
public sealed class ErrorTopicButton : Behaviour
{
    public required Button button;

    /// <summary>Shows the message as it stands, without reading tags.</summary>
    public required Label text;
}
