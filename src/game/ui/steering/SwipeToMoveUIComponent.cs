/// <summary>The view of the swipe hint.</summary>
public sealed class SwipeToMoveUIComponent : Component
{
    public required SwipeToMoveCanvas canvas;
}
