namespace Quillo.Ads;

/// <summary>A piece of advice that the local ad service shows in place of an ad.</summary>
public sealed record MiningTip(string Title, string Text, Sprite Picture);
