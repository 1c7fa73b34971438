namespace Quillo.Ads;

/// <summary>The ad service's record of one displayed ad; the revenue is in US dollars.</summary>
public sealed record AdImpression(double Revenue, string Network, string UnitId, string Placement, string CreativeId);
