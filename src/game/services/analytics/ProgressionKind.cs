namespace Quillo.Analytics;

/// <summary>What happened to a stage, in a progression event.</summary>
public enum ProgressionKind
{
    Started,
    Completed,
}
