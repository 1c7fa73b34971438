namespace Quillo.Ads;

/// <summary>One paid ad impression.</summary>
public sealed record AdInfo(string currencyCode, double revenue, string networkName, string adUnitID, string placement);
