namespace Quillo.OutGame;

/// <summary>Counts rewarded ads watched to the end.</summary>
public sealed class MissionCount_Ads : AMissionCountTypeAttribute
{
    public override void SetCountEvent(SaveData saveData) => Events.onWatchedAds += ReportOne;

    public override void DeleteCountEvent() => Events.onWatchedAds -= ReportOne;
}
