/*
 * Records the pointer's phase at each step and compares the whole sequence, so that a press
 * without a release of its own, or one cut off by lost focus, must still end.
 */
namespace Quillo.Tests;

public class InputTests
{
    [Fact]
    public void EveryTouchBeginsAndEndsHoweverShortOrLost()
    {
        using var game = new Headless();
        List<TouchPhase> phases = [];
        game.Stepped += () => phases.Add(Input.Pointer.Phase);

        game.Send(new InputFrame { WasPressed = true });
        game.Step(2);
        game.Press(new(10, 10));
        game.Step();
        game.MovePointer(new(20, 10));
        game.SetFocus(false);
        game.Step(2);

        Assert.Equal("Began Ended None Began Stationary Moved Ended None", string.Join(' ', phases));
    }
}
