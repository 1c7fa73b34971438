/// <summary>The counter of potions.</summary>
public sealed class PotionCanvas : ACounterCanvas;
