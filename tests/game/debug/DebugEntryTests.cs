/*
 * Follows the way into debug mode: a long hold on the screen corner opens a password card, the
 * password is checked against a sheet fetched from the loopback service, and success shows the
 * menu button. The constructor only starts the game with a key and a sheet, so each test has to go
 * through the hold itself or use a helper that does. The tests also cover the failures, which must
 * leave the menu locked, and what the menu shows once open.
 */
namespace Quillo.Tests;

public sealed class DebugEntryTests : IDisposable
{
    private readonly LoopbackSheet sheet = new(DebugKeys.Sheet);
    private readonly Play game;

    public DebugEntryTests() =>
        game = Play.NewGameWithDebugSettings(DebugKeys.PrivateKey, DebugKeys.SheetId, sheet.Address);

    private Button MenuButton => game.DebugOverlay.debugMenuActivateButton;

    private Label Status => game.DebugEntry.infoText;

    public void Dispose()
    {
        game.Dispose();
        sheet.Dispose();
    }

    [Fact]
    public void OnlyAFullHoldOfTheCornerOpensThePasswordCard()
    {
        Assert.False(game.Shows(MenuButton) || game.Shows(game.DebugEntry));

        // Two holds of 2.5 seconds make 5 in all and still open nothing, so holding time does not
        // add up across presses. The limit lies between 2.5 and 3.1 seconds.
        game.HoldDebugCorner(2.5f);
        game.HoldDebugCorner(2.5f);
        Assert.False(game.Shows(game.DebugEntry));

        game.HoldDebugCorner(3.1f);
        Assert.True(game.Shows(game.DebugEntry));
        Assert.False(game.Shows(MenuButton));
    }

    [Fact]
    public void TheRightPasswordUnlocksTheMenuUntilTheApplicationEnds()
    {
        game.HoldDebugCorner(3.1f);
        // The trailing space makes the password wrong, so the comparison must not trim what was
        // typed.
        game.SubmitDebugPassword(DebugKeys.Password + " ");
        Assert.Equal("Invalid Password.", Status.Text);
        Assert.Equal($"/spreadsheets/d/{DebugKeys.SheetId}/gviz/tq?tqx=out:csv&sheet=sheet", sheet.Requests[0]);

        game.Tap(game.DebugEntry.inputField);
        // Backspace removes just that space, which leaves the right password in the field for the
        // next submit.
        game.PressKey(Keys.Backspace);
        game.Tap(game.DebugEntry.submitButton);
        // The status is read straight after the tap, before the answer of the sheet has been
        // handled.
        Assert.Equal("Loading...", Status.Text);
        // Empty text adds no characters, so the corrected password stays in the field.
        game.SubmitDebugPassword("");

        Assert.Equal("Complete!", Status.Text);
        Assert.True(game.HasLogged("DEBUGMODE START"));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(DebugKeys.Password));
        game.Tap(game.DebugEntry.cancelButton);
        Assert.True(game.CanReach(MenuButton));
        // Once debug mode is unlocked the corner no longer takes presses; after the restart below
        // it does again.
        Assert.False(game.CanReach(game.DebugOverlay.debugOpenTargetButtons[0].Get<PointerArea>()!));

        // Going to a deeper floor must keep the unlock, which is held for the run of the
        // application and not in a save.
        game.GoDeeper();
        Assert.True(game.CanReach(MenuButton));

        game.Restart();
        Assert.False(game.Shows(MenuButton));
        Assert.True(game.CanReach(game.DebugOverlay.debugOpenTargetButtons[0].Get<PointerArea>()!));
    }

    [Fact]
    public void ThePasswordFieldShowsNoneOfWhatIsTyped()
    {
        game.HoldDebugCorner(3.1f);
        game.Tap(game.DebugEntry.inputField);
        game.TypeKeys("secret");

        Assert.Equal("secret", game.DebugEntry.inputField.Text);
        // Six typed letters show as six bullets followed by the caret, while the field's own text
        // stays readable to the code.
        Assert.Contains("••••••|", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.Contains("secret"));
    }

    [Fact]
    public void AnUnreachableSheetLeavesDebugModeLockedAndItsExceptionLogged()
    {
        // The faults are announced before the check that logs them, as they are part of what this
        // test provokes.
        game.ExpectFault("[SpreadSheetUtility]");
        game.ExpectFault("InvalidDataException");
        // Closing the listener leaves the game with an address where nothing answers. Dispose
        // closes it once more at the end, which HttpListener permits.
        sheet.Dispose();

        game.HoldDebugCorner(3.1f);
        game.SubmitDebugPassword(DebugKeys.Password);
        Assert.Equal("Check failed.", Status.Text);
        Assert.False(game.Debug.isDebugMenuActive || MenuButton.SceneObject.IsActive);

        game.Tap(game.DebugEntry.cancelButton);
        // Debug mode is started directly because the password check cannot succeed here, and the
        // exception list is reached through the menu.
        game.Debug.StartDebugMode();
        game.Tap(MenuButton);
        game.Wait(0.4f);
        var slots = game.DebugExceptions.errorTopicButtons;
        // One failure fills one slot, and the two unused slots stay hidden.
        Assert.Equal([true, false, false], slots.Select(slot => game.Shows(slot)));
        Assert.Contains("could not be downloaded", slots[0].text.Text);

        game.Tap(slots[0].button);
        game.Wait(0.4f);
        Assert.True(game.Shows(game.DebugExceptions.stackTraceConfirmWindow));
        Assert.Contains("ReadPassword", game.DebugExceptions.stackTraceConfirmWindow.text.Text);
    }

    [Theory]
    [InlineData("", DebugKeys.SheetId)]
    [InlineData("key", "")]
    public void WithoutTheKeyOrTheSheetDebugModeStaysLockedAndNothingIsAsked(string key, string sheetId)
    {
        game.Settings[DebugSettings.PrivateKeySetting] = key;
        game.Settings[DebugSettings.SheetIdSetting] = sheetId;
        // The changed settings are put in place before a restart, so the game comes up with them.
        game.Restart();

        game.HoldDebugCorner(3.1f);
        game.SubmitDebugPassword(DebugKeys.Password);

        Assert.Equal("Check failed.", Status.Text);
        // The missing value has to be noticed before the download, so the service sees no request
        // at all.
        Assert.Empty(sheet.Requests);
        Assert.False(MenuButton.SceneObject.IsActive);
    }

    [Fact]
    public void WithItsSwitchOffTheUnlockWritesNoStartLine()
    {
        // The switch governs the log line alone; the unlock itself still completes.
        DebugLogSettingsProvider.IsDebugQuillo = false;
        game.HoldDebugCorner(3.1f);
        game.SubmitDebugPassword(DebugKeys.Password);

        Assert.Equal("Complete!", Status.Text);
        Assert.False(game.HasLogged("DEBUGMODE START"));
    }

    [Fact]
    public void ThePlayTimeLabelShowsTheBareSecondsOfTheSave()
    {
        game.OpenDebugMenu(DebugKeys.Password);
        // The label gives 125 as plain seconds, not as two minutes and five seconds.
        game.Saved<PlayerInfoSaveData>().playTime = 125;
        game.Step();

        Assert.True(game.Shows("125"));
        game.Tap(MenuButton);
        game.Wait(0.4f);
        Assert.False(game.Shows("125") || game.Shows(game.DebugCommands));
    }
}
