/*
 * Builds a debug menu by finding the concrete command types, making one of each and giving it a
 * button, toggle or integer field according to the interface it implements. Initialize builds the
 * menu, keeps the save data and listens for presenters. Each presenter reported becomes the
 * current one and decides which widgets are shown. The widgets' callbacks hand that presenter and
 * the save data to their command, so the whole menu shares both.
 */
using System.Globalization;

namespace Quillo.Debugger;

/// <summary>The scrolling menu of debug commands: one widget for each command that the code holds.</summary>
public sealed class DebugCommandUI : AGameDebugger
{
    private static readonly Vector2 ContentStart = new(0, -1000);

    public required ScrollView debugCommandMenuScrollView;
    public required UiRect debugButtonsRoot;
    public required Template<DebugMenuButton> debugMenuButtonPrefab;
    public required Template<DebugMenuToggle> debugMenuTogglePrefab;
    public required Template<DebugMenuIntegerField> debugMenuIntegerFieldPrefab;

    public readonly List<(IDebugCommand Command, UiRect Widget)> modelViews = [];

    private SaveData saveData = new();

    public AScenePresenter? currentPresenter { get; private set; }

    /// <summary>The value that a field's text stands for: 0 when empty, and none when it is no 32-bit integer.</summary>
    public static int? ReadValue(string text) =>
        text == "" ? 0
        : int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value
        : null;

    public override void Initialize(CoreSettingsInstance settings)
    {
        // The menu can be built before saveData is set, because the callbacks read the field when
        // they run, not when they are made.
        CreateDebugCommandMenu();
        saveData = settings.saveData;
        settings.presenterEvents.onInitializedPresenter += OnInitializedPresenter;
    }

    public void CreateDebugCommandMenu()
    {
        foreach (var type in SubClassGetter.ConcreteTypes<IDebugCommand>().Where(type => !type.IsInterface))
        {
            var command = SubClassGetter.Create<IDebugCommand>(type);
            // A command that gets no widget, such as one for a decimal value, is dropped here and
            // stays out of modelViews.
            if (CreateDebugCommandUtility(command) is { } widget)
            {
                modelViews.Add((command, widget));
            }
        }

        debugCommandMenuScrollView.Content.AnchoredPosition = ContentStart;
    }

    public UiRect? CreateDebugCommandUtility(IDebugCommand command)
    {
        var parent = debugButtonsRoot.SceneObject;
        switch (command)
        {
            case IDebugCommand_Action action:
                var button = debugMenuButtonPrefab.Instantiate(parent);
                button.Initialize(command, () => action.Invoke(currentPresenter, saveData));
                return UiRect.Of(button.SceneObject);
            case IDebugCommand_Toggle toggled:
                var toggle = debugMenuTogglePrefab.Instantiate(parent);
                toggle.Initialize(command, isOn =>
                {
                    // Commands read check inside Invoke, so it has to be set first.
                    toggled.check = isOn;
                    toggled.Invoke(currentPresenter, saveData);
                });
                return UiRect.Of(toggle.SceneObject);
            case IDebugCommand_ValueInt valued:
                var field = debugMenuIntegerFieldPrefab.Instantiate(parent);
                field.Initialize(command, text =>
                {
                    // Each change of the text is a call of its own: typing 12 runs the command
                    // with 1 and then with 12, clearing the field runs it with 0, and a lone minus
                    // sign is passed over.
                    if (ReadValue(text) is { } value)
                    {
                        valued.Invoke(currentPresenter, saveData, value);
                    }
                });
                return UiRect.Of(field.SceneObject);
            default:
                return null;
        }
    }

    public void OnInitializedPresenter(AScenePresenter presenter)
    {
        currentPresenter = presenter;
        CheckDebugCommandActivate();
    }

    public void CheckDebugCommandActivate()
    {
        foreach (var (command, widget) in modelViews)
        {
            if (command.targetPresenterType is { } target)
            {
                // The types must be equal: a presenter derived from the target hides the widget
                // too.
                widget.SceneObject.SetActive(target == currentPresenter?.GetType());
            }
        }
    }
}
