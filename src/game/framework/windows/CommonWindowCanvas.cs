namespace Quillo.Window;

/// <summary>The canvas of the common windows, which outlives every scene.</summary>
public sealed class CommonWindowCanvas : Behaviour
{
    /// <summary>Dims the screen behind a window, and keeps the pointer from it.</summary>
    public required Picture grayoutImage;

    public required UiRect safeAreaParent;
}
