namespace Quillo;

/// <summary>Keeps its rectangle clear of the notch, on systems that have one.</summary>
public sealed class SafeAreaFixer : Behaviour
{
    public Vector2 screenSize { get; private set; }

    public (Vector2 Min, Vector2 Max) safeAreaRect { get; private set; }

    public void ReferenceSafeAreaRect() => safeAreaRect = Screen.SafeArea;

    protected override void OnCreate()
    {
        if (OperatingSystem.IsIOS())
        {
            var (min, max) = Screen.SafeArea;
            screenSize = Screen.Size;
            UiRect.Of(SceneObject).Span(min / screenSize, max / screenSize);
        }
    }
}
