namespace Quillo.Window;

/// <summary>An OK button, on which the caller closes the window.</summary>
public sealed class Footer_OKButton : AWindowFooter
{
    public required Button button;
}
