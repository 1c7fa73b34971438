namespace Quillo.Debugger;

/// <summary>
/// Keeps the latest exceptions of the run, newest in slot 0, from start-up on, and shows a slot's stack trace on demand.
/// Errors, warnings and plain lines are not kept.
/// </summary>
public sealed class ErrorHandlingUI : AGameDebugger
{
    public required StackTraceConfirmWindow stackTraceConfirmWindow;

    /// <summary>Slot 0 first; there must be at least one.</summary>
    public List<ErrorTopicButton> errorTopicButtons = [];

    /// <summary>Shown while every slot is free.</summary>
    public Label? emptyText;

    /// <summary>One entry per slot; null is a free slot.</summary>
    public ErrorTopic?[] errorTopics = [];

    public override void Initialize(CoreSettingsInstance settings)
    {
        Log.Written += entry => AddLog(entry.Message, entry.StackTrace, entry.Type);
        for (var i = 0; i < errorTopicButtons.Count; i++)
        {
            var slot = i;
            errorTopicButtons[i].SceneObject.SetActive(false);
            errorTopicButtons[i].button.Clicked += () =>
            {
                if (errorTopics[slot] is { } topic)
                {
                    OnErrorTopicButtonClicked(topic);
                }
            };
        }

        errorTopics = new ErrorTopic?[errorTopicButtons.Count];
        stackTraceConfirmWindow.closeButton.Clicked += CloseStackTraceConfirmWindow;
    }

    /// <summary>Puts an exception into slot 0, moving the others one slot on; the oldest falls out of a full log.</summary>
    public void AddLog(string logString, string stackTrace, LogType type)
    {
        if (type != LogType.Exception || errorTopics.Length == 0)
        {
            return;
        }

        Array.Copy(errorTopics, 0, errorTopics, 1, errorTopics.Length - 1);
        errorTopics[0] = new ErrorTopic(logString, stackTrace);
        for (var i = 0; i < errorTopicButtons.Count; i++)
        {
            var topic = errorTopics[i];
            errorTopicButtons[i].SceneObject.SetActive(topic is not null);
            errorTopicButtons[i].text.Text = topic?.logString ?? "";
        }

        emptyText?.SceneObject.SetActive(false);
    }

    public void OnErrorTopicButtonClicked(ErrorTopic topic)
    {
        stackTraceConfirmWindow.text.Text = topic.stackTrace;
        stackTraceConfirmWindow.SceneObject.SetActive(true);
    }

    public void CloseStackTraceConfirmWindow() => stackTraceConfirmWindow.SceneObject.SetActive(false);

    /// <summary>One logged exception.</summary>
    public sealed record ErrorTopic(string logString, string stackTrace);
}
