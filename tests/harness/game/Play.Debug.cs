using System.Diagnostics;

namespace Quillo.Harness;

// The debug overlay, as a developer plays it: hold the corner, type the password, open the menu and use it.
public sealed partial class Play
{
    /// <summary>Real seconds that a password check may take, since its download is real.</summary>
    private const float CheckLimit = 15;

    public DebugSystem Debug => Utility<DebugSystem>();

    public DebugUI DebugOverlay => Debug.debugUI ?? throw new InvalidOperationException("The debug overlay is not set up.");

    public DebugModeEntryUI DebugEntry => DebugOverlay.debugModeEntryUI;

    public DebugCommandUI DebugCommands => DebugOverlay.debuggers.OfType<DebugCommandUI>().Single();

    public ErrorHandlingUI DebugExceptions => DebugOverlay.debuggers.OfType<ErrorHandlingUI>().Single();

    /// <summary>A new game on a small floor, with the debug settings of a developer's machine.</summary>
    public static Play NewGameWithDebugSettings(string privateKey, string sheetId, string service,
        string floor = "...\n.P.\n...")
    {
        var game = Installed([Island.AmberQuarry.Group(new FloorPlan("Test", 1000, new(floor)))]);
        game.Settings[DebugSettings.PrivateKeySetting] = privateKey;
        game.Settings[DebugSettings.SheetIdSetting] = sheetId;
        game.Settings[SheetService.Setting] = service;
        game.Start();
        return game;
    }

    /// <summary>Holds the corner target for some seconds of play, lets go, and gives a card time to pop in.</summary>
    public void HoldDebugCorner(float seconds)
    {
        Press(PointOf(DebugOverlay.debugOpenTargetButtons[0].Get<PointerArea>()!));
        Wait(seconds);
        Release();
        Wait(0.4f);
    }

    /// <summary>Types into the password field a key at a time, submits, and waits for the answer.</summary>
    public void SubmitDebugPassword(string password)
    {
        Tap(DebugEntry.inputField);
        TypeKeys(password);
        Tap(DebugEntry.submitButton);
        var watch = Stopwatch.StartNew();
        while (DebugEntry.infoText.Text == DebugSystem.Loading)
        {
            if (watch.Elapsed.TotalSeconds > CheckLimit)
            {
                throw new PlayFailedException($"The password check took more than {CheckLimit} s.");
            }

            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>Unlocks debug mode, closes the password card and opens the panels.</summary>
    public void OpenDebugMenu(string password)
    {
        HoldDebugCorner(Debug.debugSetting.debugModeEntryHoldTime + 0.1f);
        SubmitDebugPassword(password);
        Tap(DebugEntry.cancelButton);
        Tap(DebugOverlay.debugMenuActivateButton);
        Wait(0.4f);
    }

    /// <summary>The widget of the menu that bears a caption.</summary>
    public ADebugMenuUtils DebugWidget(string caption) =>
        DebugCommands.modelViews.Select(view => view.Widget.SceneObject.Get<ADebugMenuUtils>()!)
            .FirstOrDefault(widget => widget.text.Text == caption)
        ?? throw new PlayFailedException($"The debug menu has no \"{caption}\".");

    /// <summary>Scrolls the menu to a command's widget and taps it: a button, a toggle or a field.</summary>
    public void TapDebugCommand(string caption)
    {
        var widget = DebugWidget(caption);
        ScrollTo(widget);
        Wait(0.2f);
        Tap(widget switch
        {
            DebugMenuButton button => button.button,
            DebugMenuToggle toggle => toggle.toggle,
            DebugMenuIntegerField field => field.inputField,
            _ => widget,
        });
    }

    /// <summary>Types into a command's field a key at a time, as a developer would.</summary>
    public void TypeIntoDebugCommand(string caption, string text)
    {
        TapDebugCommand(caption);
        TypeKeys(text);
    }

    public void TypeKeys(string text)
    {
        foreach (var key in text)
        {
            Type(key.ToString());
        }
    }
}
