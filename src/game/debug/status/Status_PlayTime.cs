namespace Quillo.Debugger;

/// <summary>A name kept for a play-time viewer; it is no viewer.</summary>
public sealed class Status_PlayTime;
