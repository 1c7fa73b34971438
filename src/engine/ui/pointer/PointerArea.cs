namespace Quillo.Engine;

/// <summary>Reports presses on its rectangle, and their release wherever the pointer has gone by then.</summary>
public sealed class PointerArea : PointerTarget
{
    public event Action? Pressed;

    public event Action? Released;

    internal override void OnPress(Vector2 screenPoint) => Pressed?.Invoke();

    internal override void OnRelease() => Released?.Invoke();
}
