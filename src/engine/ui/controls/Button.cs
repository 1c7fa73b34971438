namespace Quillo.Engine;

/// <summary>Is clicked by a press and a release within its rectangle, with no scrolling between them.</summary>
public class Button : PointerTarget
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>A click runs the listeners as they stood when it began.</summary>
    public event Action? Clicked;

    /// <summary>Raised when the look has to change.</summary>
    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    /// <summary>The graphic that is tinted by <see cref="Colors"/>, if any.</summary>
    public Graphic? TintedGraphic { get; set; }

    public ButtonColors Colors { get; set; } = new();

    public void ClearListeners() => Clicked = null;

    /// <summary>Replaces all the listeners with one.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    internal override void OnHover(bool isOver)
    {
        isHovered = isOver;
        UpdateState();
    }

    internal override void OnPress(Vector2 screenPoint)
    {
        isPressed = true;
        UpdateState();
    }

    internal override void OnRelease()
    {
        isPressed = false;
        UpdateState();
    }

    internal override void OnClick() => Clicked?.Invoke();

    internal override void OnFocusLost() => UpdateState();

    protected override void OnEnable()
    {
        (isHovered, isPressed) = (false, false);
        OnStateChanged(State = WantedState(), instant: true);
    }

    protected virtual void OnStateChanged(ButtonState state, bool instant)
    {
        TintedGraphic?.CrossFade(Colors.TintOf(state), instant ? 0 : Colors.FadeDuration);
        StateChanged?.Invoke(state);
    }

    private protected override void OnInteractableChanged() => UpdateState();

    private void UpdateState()
    {
        var state = WantedState();
        if (state != State)
        {
            State = state;
            OnStateChanged(state, instant: false);
        }
    }

    private ButtonState WantedState() =>
        !Interactable ? ButtonState.Disabled
        : isPressed ? ButtonState.Pressed
        : isHovered ? ButtonState.Highlighted
        : PointerRouter.Current.HasFocus(this) ? ButtonState.Selected
        : ButtonState.Normal;
}
