namespace Quillo.Engine;

/// <summary>One line of text that takes the keyboard from a press on it until a press elsewhere, or Enter.</summary>
public sealed class TextField : PointerTarget
{
    private const string Caret = "|";

    private string text = "";

    /// <summary>Raised on every change of the text, by the keyboard or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The label that shows the text.</summary>
    public required Label Display { get; init; }

    /// <summary>An object that is active while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>When set, the field shows this character in place of each one typed, as for a password.</summary>
    public char? Mask { get; init; }

    public bool HasFocus => PointerRouter.Current.HasFocus(this);

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                text = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    }

    internal override void OnPress(Vector2 screenPoint) => Show();

    internal override void OnFocusLost() => Show();

    internal void ReadKeyboard()
    {
        // A change for each key, however many keys came in this frame.
        foreach (var typed in Input.TypedText)
        {
            Text += typed;
        }

        if (Input.WasPressed(Keys.Backspace) && text != "")
        {
            Text = text[..^1];
        }

        if (Input.WasPressed(Keys.Enter))
        {
            PointerRouter.Current.MoveFocus(null);
        }
    }

    private void Show()
    {
        Display.ReadsTags = false;
        var shown = Mask is { } mask ? new string(mask, text.Length) : text;
        Display.Text = HasFocus ? shown + Caret : shown;
        Placeholder?.SetActive(text == "" && !HasFocus);
    }
}
