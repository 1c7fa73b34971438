namespace Quillo.Engine;

/// <summary>How serious a log line is, least first.</summary>
public enum LogType
{
    Log,
    Warning,
    Assertion,
    Error,
    Exception,
}
