/*
 * Adds one for each onPutUpExplosiveItem, whichever collector placed the item; what was placed
 * before the start is not credited.
 */
namespace Quillo.OutGame;

/// <summary>Counts placed TNT.</summary>
public sealed class MissionCount_UseTNT : AMissionCountTypeAttribute
{
    public override void SetCountEvent(SaveData saveData) => Events.onPutUpExplosiveItem += Count;

    public override void DeleteCountEvent() => Events.onPutUpExplosiveItem -= Count;

    private void Count(ExplosiveItemCollectorComponent placer) => ReportOne();
}
