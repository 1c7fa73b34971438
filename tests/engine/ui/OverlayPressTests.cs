namespace Quillo.Tests;

public class OverlayPressTests
{
    /// <param name="pressedBefore">Seconds before the overlay appears that the finger goes down, or none.</param>
    /// <param name="pressedAfter">Seconds after it appears that the finger goes down, if not before.</param>
    [Theory]
    [InlineData(0.1f, 0f, false)]
    [InlineData(null, 0f, false)]
    [InlineData(null, 0.15f, false)]
    [InlineData(null, 0.35f, true)]
    public void AnOverlayTakesOnlyPressesBegunOnceItIsSeen(float? pressedBefore, float pressedAfter, bool isClicked)
    {
        using var game = new Headless();
        var under = ButtonOn(Stage.Create("Under"), order: 0);
        var overlay = Stage.Create("Overlay");
        var over = ButtonOn(overlay, order: 1);
        overlay.SetActive(false);
        game.Wait(1);
        var clicks = new List<string>();
        under.Clicked += () => clicks.Add("under");
        over.Clicked += () => clicks.Add("overlay");

        if (pressedBefore is { } early)
        {
            game.Press(Screen.Centre);
            game.Wait(early);
        }

        overlay.SetActive(true);
        if (pressedBefore is null)
        {
            game.Wait(pressedAfter);
            game.Press(Screen.Centre);
        }

        game.Release();

        Assert.Equal(isClicked ? ["overlay"] : [], clicks);
    }

    private static Button ButtonOn(SceneObject root, int order)
    {
        root.Add(new Canvas { SortingOrder = order });
        var button = root.AddChild("Button").Add(new Button());
        button.Rect.Size = new(400, 200);
        button.Rect.Pin(Anchor.Centre, Vector2.Zero);
        return button;
    }
}
