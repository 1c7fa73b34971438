/*
 * Adds one for each getPicman event whatever its arguments are, so a miner who joins the chain
 * again is counted again.
 */
namespace Quillo.OutGame;

/// <summary>Counts miners joining the player's chain.</summary>
public sealed class MissionCount_CollectMinion : AMissionCountTypeAttribute
{
    public override void SetCountEvent(SaveData saveData) => Events.getPicman += Count;

    public override void DeleteCountEvent() => Events.getPicman -= Count;

    private void Count(PorterComponent porter, PicManComponent miner, bool isNext) => ReportOne();
}
