namespace Quillo.OutGame;

/// <summary>The missions that are drawn anew each Monday.</summary>
public sealed class WeeklyMissionImplementations : MissionImplementations;
