/*
 * Feeds the debug menu's exception list, which keeps the newest three exceptions with the latest
 * first, and opens an entry to read its stack trace. Entries come in directly through AddLog or
 * through the engine's log.
 */
namespace Quillo.Tests;

public sealed class ExceptionLogTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: "P.");

    private ErrorHandlingUI Log => game.DebugExceptions;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNewestExceptionTakesTheFirstSlotAndTheOldestFallsOut()
    {
        foreach (var name in (string[])["A", "B", "C", "D"])
        {
            Log.AddLog(name, $"at {name}", LogType.Exception);
        }

        // Four exceptions meet three slots, so A, the oldest, is dropped.
        Assert.Equal(["D", "C", "B"], Log.errorTopicButtons.Select(slot => slot.text.Text));

        Log.AddLog("E", "at E", LogType.Exception);
        Log.AddLog("an error", "at Error", LogType.Error);
        Log.AddLog("a warning", "", LogType.Warning);
        // E pushes out B, while the error and the warning are not taken in and move nothing.
        Assert.Equal(["E", "D", "C"], Log.errorTopicButtons.Select(slot => slot.text.Text));

        game.Debug.StartDebugMode();
        game.Tap(game.DebugOverlay.debugMenuActivateButton);
        game.Wait(0.4f);
        // The second slot holds D by now, so the window must show D's trace.
        game.Tap(Log.errorTopicButtons[1].button);
        game.Wait(0.4f);
        Assert.Equal("at D", Log.stackTraceConfirmWindow.text.Text);
        Assert.True(game.Shows("at D"));

        game.Tap(Log.stackTraceConfirmWindow.closeButton);
        game.Wait(0.4f);
        Assert.False(game.Shows(Log.stackTraceConfirmWindow));
    }

    [Fact]
    public void AnExceptionLoggedByTheGameIsKeptAsItReadsWithoutTags()
    {
        game.ExpectFault("<b>bold</b>");
        Quillo.Engine.Log.Exception(new InvalidOperationException("<b>bold</b>"));

        Assert.Equal("InvalidOperationException: <b>bold</b>", Log.errorTopicButtons[0].text.Text);
        // With tag reading off, the angle brackets appear as typed instead of turning the text
        // bold.
        Assert.False(Log.errorTopicButtons[0].text.ReadsTags || Log.stackTraceConfirmWindow.text.ReadsTags);
        Assert.False(Log.errorTopicButtons[1].SceneObject.IsActive);
    }
}
