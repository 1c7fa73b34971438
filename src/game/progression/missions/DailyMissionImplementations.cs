namespace Quillo.OutGame;

/// <summary>The missions that are drawn anew each day.</summary>
public sealed class DailyMissionImplementations : MissionImplementations;
