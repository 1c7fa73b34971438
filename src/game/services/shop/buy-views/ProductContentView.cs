namespace Quillo.IAP;

/// <summary>The picture and the amount of one grant.</summary>
public sealed record ProductContentView(Picture contentImage, Label getAmountText);
