/*
 * Builds the debug overlay and the templates for the entries that its panels gain at run time.
 * Build makes the hold target, the menu button, the three panels and the password card, stacks
 * them in one overlay and gives a DebugUI the references. The command panel receives three
 * templates, for buttons, toggles and number fields, and the status panel one for its rows. The
 * exception panel uses a fixed set of slots instead. Commands and status rows have no content of
 * their own here.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>
/// The debug overlay: an unmarked corner target to hold, the password card, the menu button with the play time, and the
/// command, exception and status panels, which show together. All of it moves on unscaled time, since its menu is
/// what switches a stopped game on again.
/// </summary>
public static class DebugScreens
{
    /// <summary>
    /// Above the HUD, the game's panels and the banner; below the common windows, since a purchase's thank-you or a
    /// store failure waits for its OK whatever else is open.
    /// </summary>
    private const int Order = Layers.Debug;

    private const float Width = CardInterior;
    /// <summary>
    /// Two cells and the gap between them fill the width exactly, which the two-column grid in
    /// CommandPanel relies on.
    /// </summary>
    private const float Cell = (Width - Gap) / 2;
    private const float CellHeight = 136;
    private const float SlotHeight = 84;

    private static readonly HudSlot Commands = new(540, 610, 0, 0);
    private static readonly HudSlot Exceptions = new(540, 1250, 0, 0);
    private static readonly HudSlot Status = new(540, 1640, 0, 0);

    /// <summary>
    /// Shares its name with the Ui helper that Build calls. In a call, C# passes over members that
    /// can't be invoked, so Overlay(...) there still reaches the helper and not this field.
    /// </summary>
    public static readonly Template<DebugUI> Overlay = new("DebugUI", Build);

    /// <summary>
    /// Calls Unscaled itself, as do the toggle and the field, because a cell built from its
    /// template later isn't there when Build calls Unscaled on the overlay.
    /// </summary>
    public static readonly Template<DebugMenuButton> CommandButton = new("DebugMenuButton", () =>
    {
        var caption = Caption("", 34, Cell - 40);
        var button = Button(Tone.Confirm, Cell, CellHeight, caption);
        return button.Unscaled().SceneObject.Add(new DebugMenuButton { button = button, text = caption });
    });

    public static readonly Template<DebugMenuToggle> CommandToggle = new("DebugMenuToggle", () =>
    {
        var caption = Text("", 34, Cell - 220);
        var toggle = Toggle();
        var tile = Plate(Shapes.Tile, Cell, CellHeight, Row(toggle, caption).Spaced(20));
        return tile.Unscaled().SceneObject.Add(new DebugMenuToggle { toggle = toggle, text = caption });
    });

    public static readonly Template<DebugMenuIntegerField> CommandField = new("DebugMenuIntegerField", () =>
    {
        var caption = Text("", Theme.Small, Cell - 40);
        var field = Field(Cell - 40, "0");
        var tile = Plate(Shapes.Tile, Cell, CellHeight, Column(caption, field).Spaced(4));
        return tile.Unscaled().SceneObject.Add(new DebugMenuIntegerField { inputField = field, text = caption });
    });

    /// <summary>
    /// The spring between the two labels takes up the width they leave, which keeps the titles at
    /// the left edge and the values at the right.
    /// </summary>
    public static readonly Template<GameStatusElementRoot> StatusRow = new("GameStatusElementRoot", () =>
    {
        var (title, value) = (Text("", Theme.Small, 480), Text("", Theme.Small, 300));
        var row = Row(title, Spring(), value).Sized(Width, 56).Padded(new(24, 0)).On(Shapes.Tile);
        return row.SceneObject.Add(new GameStatusElementRoot { titleText = title, valueText = value });
    });

    private static DebugUI Build()
    {
        var target = HoldTarget();
        // Stands in the same HUD corner as the hold target and starts hidden.
        var menu = Hud.DebugCorner.Holding(Button(Tone.Plain, 110, 110, Icon(Icons.Bug, 84))).Inactive();
        var playTime = Text("0", Theme.Small, 300);
        var playTimeRoot = Row(Icon(Icons.Clock, 44), Text("Play time", Theme.Small, 360), Spring(), playTime)
            .Sized(Width, 60).Padded(new(20, 0)).Spaced(12).On(Shapes.Tile);
        var commands = CommandPanel();
        var errors = ExceptionPanel();
        var status = StatusPanel(playTimeRoot);
        var entry = EntryPanel();

        // The order matters twice. The backdrop must stay first, since the dimmer is taken below
        // as child 0, and the password card comes last so that its own backdrop covers everything
        // else in the overlay.
        var overlay = Overlay(Backdrop().Inactive(), commands, status, errors, menu, target, entry).Unscaled();
        overlay.SortingOrder = Order;
        var ui = overlay.SceneObject.Add(new DebugUI
        {
            debugMenuActivateButton = menu,
            debuggers = [commands, errors, status],
            debugOpenTargetButtons = [target.SceneObject],
            debugModeEntryUI = entry,
            PlayTimeRoot = playTimeRoot.SceneObject,
            dimmer = overlay.SceneObject.Children[0],
            PlayTimeText = playTime,
        });
        // Wired only now because the handlers need the finished DebugUI. They pass the same scene
        // object that is listed in debugOpenTargetButtons, so a press can be matched to its
        // target.
        target.Pressed += () => ui.OnPointerDown(target.SceneObject);
        target.Released += () => ui.OnPointerUp(target.SceneObject);
        return ui;
    }

    /// <summary>Invisible, as the debug mode is hidden, but it catches the pointer.</summary>
    private static PointerArea HoldTarget()
    {
        // The slot's box gives the area its place and size without drawing a picture.
        var target = Hud.DebugCorner.Box().SceneObject.Add(new PointerArea());
        target.SceneObject.Name = "DebugHoldTarget";
        return target;
    }

    private static DebugModeEntryUI EntryPanel()
    {
        var field = Field(700, "Password", mask: '•');
        var info = Text("Enter the developer password.", Theme.Small).Tinted(Theme.FaintInk);
        var (submit, cancel) = (Button("SUBMIT", Tone.Confirm, 340), Button("CANCEL", Tone.Close, 340));
        var card = Card("DEBUG MODE", Icon(Icons.Lock, 120), field, info, Row(cancel, submit).Spaced(Gap * 2));
        var panel = Layer(Backdrop(), card.At(Anchor.Centre, 0, 120)).Inactive();
        // The animation sits on the layer but pops the card, and it is tied to enabling, so
        // activating the panel is enough to play it.
        panel.Animated(Motion.PopOnEnable(card));
        return panel.SceneObject.Add(new DebugModeEntryUI
        {
            inputField = field,
            submitButton = submit,
            cancelButton = cancel,
            infoText = info,
        });
    }

    private static DebugCommandUI CommandPanel()
    {
        // Left empty: the cells are added under this grid, whose Rect is passed on as
        // debugButtonsRoot.
        var buttons = Grid(2, new(Cell, CellHeight), Gap);
        // Three rows and a half, so that the row melting into the card shows that there is more below.
        var list = Scroller(Width, 560, buttons).FadingInto(Theme.Cream);
        var card = Commands.Holding(Card(Ribbon(Title("COMMANDS"), Theme.Violet), list));
        var panel = Layer(card);
        panel.Animated(Motion.PopOnEnable(card));
        return panel.SceneObject.Add(new DebugCommandUI
        {
            debugCommandMenuScrollView = list,
            debugButtonsRoot = buttons.Rect,
            debugMenuButtonPrefab = CommandButton,
            debugMenuTogglePrefab = CommandToggle,
            debugMenuIntegerFieldPrefab = CommandField,
        });
    }

    private static ErrorHandlingUI ExceptionPanel()
    {
        // Evaluates the lambda three times, so these are three separate buttons. The count is
        // repeated in the list's height below, 3 * 84 + 24 = 276, which is three slots and the two
        // gaps of 12 between them; change them together.
        List<ErrorTopicButton> slots = [.. Enumerable.Range(0, 3).Select(_ => Slot())];
        var none = Text("No exceptions so far.", Theme.Small).Tinted(Theme.FaintInk);
        var list = Box(Width, 3 * SlotHeight + 24, none, Column([.. slots]).Spaced(12).At(Anchor.Top));
        var card = Exceptions.Holding(Card(Ribbon(Title("EXCEPTIONS"), Theme.Red), list));
        var window = StackTraceWindow();
        // The window follows the card so that it opens over it, and as a child of this layer it
        // shows only while the panel does.
        var panel = Layer(card, window);
        panel.Animated(Motion.PopOnEnable(card));
        return panel.SceneObject.Add(new ErrorHandlingUI
        {
            stackTraceConfirmWindow = window,
            errorTopicButtons = slots,
            emptyText = none,
        });

        static ErrorTopicButton Slot()
        {
            var message = Paragraph("", Width - 120, SlotHeight - 8, 30).Aligned(Anchor.Left);
            // Exception messages can hold angle brackets, as in List<int>, which must appear as
            // written and not be taken for markup.
            message.ReadsTags = false;
            var look = Row(Icon(Icons.Warning, 52), message).Spaced(16).Padded(new(20, 0));
            var button = Tappable(Width, SlotHeight, Plate(Shapes.Tile, Width, SlotHeight, look.At(Anchor.Left)));
            return button.SceneObject.Add(new ErrorTopicButton { button = button, text = message });
        }
    }

    private static StackTraceConfirmWindow StackTraceWindow()
    {
        // The paragraph is 2400 high inside a view of 1000, so a long trace can be scrolled.
        var trace = Paragraph("", Width - 2 * Gap, 2400, Theme.Small);
        trace.ReadsTags = false;
        // Without this alignment, a short trace could sit away from the top of the tall paragraph
        // and out of the first view.
        trace.Alignment = Anchor.TopLeft;
        var (ok, close) = (Button("OK", Tone.Confirm), CloseButton());
        var card = Card(Ribbon(Title("STACK TRACE"), Theme.Red), Scroller(Width, 1000, trace).On(Shapes.Well), ok, close);
        var window = Layer(Backdrop(), card).Inactive();
        window.Animated(Motion.PopOnEnable(card));
        // OK hides the window right here, while the cross is left to StackTraceConfirmWindow,
        // which receives it as closeButton.
        ok.Clicked += () => window.SceneObject.SetActive(false);
        return window.SceneObject.Add(new StackTraceConfirmWindow { closeButton = close, text = trace });
    }

    /// <param name="playTime">Shown and hidden with the panels, as the first of the live values.</param>
    private static GameStatusUI StatusPanel(Behaviour playTime)
    {
        // A column of its own, so that rows added to contentRoot always come below the play time.
        // Both columns use a spacing of 8, which keeps the whole list even.
        var rows = Column().Spaced(8);
        var card = Status.Holding(Card(Ribbon(Title("STATUS"), Theme.Teal), Column(playTime, rows).Spaced(8)));
        var panel = Layer(card);
        panel.Animated(Motion.PopOnEnable(card));
        return panel.SceneObject.Add(new GameStatusUI { gameStatusElementRootPrefab = StatusRow, contentRoot = rows.Rect });
    }
}
