/// <summary>The view entity of the floor map.</summary>
public sealed class FloorMapComponent : Component
{
    public required FloorMapCanvas canvas;
}
