/// <summary>A piece of luggage on a conveyor belt and the belt segment it heads for.</summary>
public sealed class BringingBuggageInfo(BuggageComponent buggage, int nextIndex, Vector3 nextPosition)
{
    public BuggageComponent buggage = buggage;
    public int nextIndex = nextIndex;
    public Vector3 nextPosition = nextPosition;
}
