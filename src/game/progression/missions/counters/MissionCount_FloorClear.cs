/*
 * Adds one for each onNextFloorEffect raised while the mission runs; earlier departures are not
 * credited.
 */
namespace Quillo.OutGame;

/// <summary>Counts departures for the next floor.</summary>
public sealed class MissionCount_FloorClear : AMissionCountTypeAttribute
{
    public override void SetCountEvent(SaveData saveData) => Events.onNextFloorEffect += ReportOne;

    public override void DeleteCountEvent() => Events.onNextFloorEffect -= ReportOne;
}
