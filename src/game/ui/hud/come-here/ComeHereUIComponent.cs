/// <summary>The view of the come-here button.</summary>
public sealed class ComeHereUIComponent : Component
{
    public required ComeHereCanvas canvas;
}
