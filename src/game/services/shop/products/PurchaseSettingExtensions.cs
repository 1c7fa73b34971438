namespace Quillo.IAP;

/// <summary>Room for a game's own purchase settings; this game has none.</summary>
public sealed class PurchaseSettingExtensions;
