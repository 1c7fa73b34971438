/// <summary>The view of the presents button and window.</summary>
public sealed class OperatorPresentUIComponent : Component
{
    public required OperatorPresentCanvas canvas;
}
