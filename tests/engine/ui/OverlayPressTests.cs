/*
 * Plays presses on a headless game to pin down when a widget that has just appeared may take them.
 * A press has to begin after the widget has been seen for a short while, so that a finger aimed at
 * the old picture does not hit the new one. Widgets made or shown again inside something long on
 * screen are exempt and react at once. The tests place a button at the screen centre through
 * ButtonOn, let the scene settle for a second, change what is shown and then count clicks.
 */
namespace Quillo.Tests;

public class OverlayPressTests
{
    /// <param name="pressedBefore">Seconds before the overlay appears that the finger goes down, or none.</param>
    /// <param name="pressedAfter">Seconds after it appears that the finger goes down, if not before.</param>
    [Theory]
    [InlineData(0.1f, 0f, false)]
    [InlineData(null, 0f, false)]
    [InlineData(null, 0.05f, false)]
    [InlineData(null, 0.12f, true)]
    public void AnOverlayTakesOnlyPressesBegunOnceItIsSeen(float? pressedBefore, float pressedAfter, bool isClicked)
    {
        using var game = new Headless();
        var (under, overlay) = (ButtonOn(Stage.Create("Under"), order: 0), Stage.Create("Overlay"));
        var over = ButtonOn(overlay, order: 1);
        // The overlay is hidden for the first second, so the button below has long been on screen
        // when the press comes and the overlay counts as new when it is shown.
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

        // With 0.1 the finger is already down here and lifts over the overlay; with null it goes
        // down 0, 0.05 or 0.12 seconds later.
        overlay.SetActive(true);
        if (pressedBefore is null)
        {
            game.Wait(pressedAfter);
            game.Press(Screen.Centre);
        }

        game.Release();

        // In the three refused rows the list must be empty, so the press may not fall through to
        // the button below either. The rows put the limit between 0.05 and 0.12 seconds.
        Assert.Equal(isClicked ? ["overlay"] : [], clicks);
    }

    [Fact]
    public void APressReadFirstAfterTheGameCaughtUpIgnoresWhatCameUpMeanwhile()
    {
        using var game = new Headless();
        var overlay = Stage.Create("Overlay");
        var over = ButtonOn(overlay, order: 1);
        overlay.SetActive(false);
        game.Wait(1);
        var clicks = 0;
        over.Clicked += () => clicks++;

        overlay.SetActive(true);
        // Twelve steps of game time pass before this press, yet it must not count, so elapsed time
        // alone does not make the overlay ready.
        TapAfterAStall(game);
        Assert.Equal(0, clicks);

        TapAfterAStall(game);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACardThatFadesInOverACanvasOnScreenIgnoresAPressInItsFirstInstant()
    {
        using var game = new Headless();
        var canvas = Stage.Create("Canvas");
        ButtonOn(canvas, order: 0);
        var card = canvas.AddChild("Card");
        var group = UiGroup.Of(card);
        var button = ButtonOn(card);
        group.Alpha = 0;
        game.Wait(1);
        var clicks = 0;
        button.Clicked += () => clicks++;

        // Raising the alpha from 0 counts as appearing, although the canvas around the card has
        // been on screen for a second and the card was active all along.
        group.Alpha = 0.2f;
        game.Tap(Screen.Centre);
        Assert.Equal(0, clicks);

        game.Wait(PointerTarget.SettleTime);
        game.Tap(Screen.Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATapOnAWidgetThatComesUpAnewEveryFrameFailsByItsName()
    {
        using var game = new Headless();
        var overlay = Stage.Create("Overlay");
        var button = ButtonOn(overlay, order: 0);
        var group = UiGroup.Of(overlay);
        game.Wait(1);
        // Tuple assignment runs from left to right, so the alpha ends each step at 1 but has
        // passed through 0, which makes the overlay new again. Its settling time can thus never
        // run out, and the tap has to fail with the widget's path instead of waiting forever.
        game.Stepped += () => (group.Alpha, group.Alpha) = (0, 1);
        game.Step();

        var failure = Assert.Throws<PlayFailedException>(() => game.Tap(button));

        Assert.Contains("Overlay/Button", failure.Message);
    }

    /// <summary>Rows that a list makes anew, or shows again, in a panel that has long been on screen.</summary>
    [Theory]
    [InlineData("made anew")]
    [InlineData("shown again")]
    [InlineData("group shown again")]
    public void AWidgetMadeOrShownAgainInsideWhatIsOnScreenTakesAPressAtOnce(string change)
    {
        using var game = new Headless();
        var panel = Stage.Create("Panel");
        panel.Add(new Canvas());
        UiGroup.Of(panel);
        var row = panel.AddChild("Row");
        UiGroup.Of(row);
        var button = ButtonOn(row);
        game.Wait(1);

        // The group case toggles the row, which carries a UiGroup of its own, and the plain case
        // toggles the button's object. Both must behave like a row made anew.
        var shownAgain = change == "group shown again" ? row : button.SceneObject;
        if (change == "made anew")
        {
            row.Destroy();
            row = panel.AddChild("Row");
            UiGroup.Of(row);
            button = ButtonOn(row);
        }
        else
        {
            shownAgain.SetActive(false);
            // A step has to pass while the object is hidden, or the game would not see it gone
            // before it returns.
            game.Step();
            shownAgain.SetActive(true);
        }

        var clicks = 0;
        button.Clicked += () => clicks++;
        game.Tap(Screen.Centre);

        Assert.Equal(1, clicks);
    }

    /// <summary>The window stalls for some steps, reads a press, and reads its release with the next picture.</summary>
    private static void TapAfterAStall(Headless game)
    {
        for (var step = 0; step < 12; step++)
        {
            game.Send(new InputFrame { Pointer = Screen.Centre, IsRepeat = true });
        }

        // Press and release go in separate frames; the second one leaves IsDown and WasPressed at
        // false, which lifts the finger.
        game.Send(new InputFrame { Pointer = Screen.Centre, IsDown = true, WasPressed = true });
        game.Send(new InputFrame { Pointer = Screen.Centre });
    }

    private static Button ButtonOn(SceneObject root, int order)
    {
        root.Add(new Canvas { SortingOrder = order });
        return ButtonOn(root);
    }

    /// <summary>
    /// The button is centred on its holder, so a press at Screen.Centre hits it.
    /// </summary>
    private static Button ButtonOn(SceneObject holder)
    {
        var button = holder.AddChild("Button").Add(new Button());
        button.Rect.Size = new(400, 200);
        button.Rect.Pin(Anchor.Centre, Vector2.Zero);
        return button;
    }
}
