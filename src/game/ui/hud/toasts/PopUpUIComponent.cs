/// <summary>The view of the toast.</summary>
public sealed class PopUpUIComponent : Component
{
    public required PopUpCanvas canvas;
}
