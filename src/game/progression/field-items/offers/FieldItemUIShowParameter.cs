namespace Quillo;

/// <summary>On what terms a field item is offered.</summary>
/// <param name="IsFirst">No item of its kind has been taken yet, so it is free.</param>
/// <param name="IsGift">It is free, and an ad doubles it.</param>
public sealed record FieldItemUIShowParameter(bool IsFirst, bool IsGift);
