/// <summary>The counter of the current floor group's coins.</summary>
public sealed class CoinCanvas : ACounterCanvas;
