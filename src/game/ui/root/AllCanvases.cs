/// <summary>The views that the UI root drives itself.</summary>
public sealed class AllCanvases : Behaviour
{
    public required VirtualPadUI virtualPadUI;
}
