namespace Fennick.SceneHelpers;

/// <summary>An element that answers a click.</summary>
public sealed class StyledButton(string name = "") : StyledElement(name)
{
    public event Action? clicked;

    public void Click() => clicked?.Invoke();
}
