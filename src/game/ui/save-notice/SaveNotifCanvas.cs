/// <summary>Tells the player that saving failed. A tap copies the failure, so that it can be passed on.</summary>
public sealed class SaveNotifCanvas : Behaviour
{
    private const float SecondsShown = 10;

    /// <summary>The notice for each phrase of a failure's message; the first that is found counts.</summary>
    private static readonly (string Phrase, string Notice)[] Notices =
    [
        ("No space left on device", "Storage is full"),
        ("Disk full", "Storage is full"),
        ("Running out of storage", "Running out of storage"),
        ("Sharing violation on path", "Failed to save #1"),
    ];

    public required Button notifPanel;
    public required Label text;

    /// <summary>
    /// Kept after the notice has gone, and replaced by the next failure.
    /// </summary>
    private Exception? currentException;
    /// <summary>
    /// Stays null when no subscription was made, so destruction then has nothing to undo.
    /// </summary>
    private Action? OnDestroyCallback;
    private Routine? corHideNotifPanel;

    protected override void OnCreate()
    {
        notifPanel.Clicked += ClickNotifPanel;
        notifPanel.SceneObject.SetActive(false);
        // Without a GameMain on the stage there is no save data to watch, and the notice stays
        // hidden.
        if (Stage.Find<GameMain>() is not { } presenter)
        {
            return;
        }

        if (presenter.IsFinishedLoading)
        {
            Subscribe(presenter.SaveData);
        }
        else
        {
            // The save data is read when loading finishes, not now, so the subscription goes to
            // the instance present at that time.
            presenter.OnFinishedLoading += () => Subscribe(presenter.SaveData);
        }
    }

    protected override void OnDestroy() => OnDestroyCallback?.Invoke();

    /// <summary>
    /// When no phrase matches, Array.Find returns a default tuple whose Notice is null, which
    /// selects the "#0" text. The comparison is case-sensitive: "disk full" would not match "Disk
    /// full".
    /// </summary>
    private static string NoticeFor(Exception failure) =>
        Array.Find(Notices, entry => failure.Message.Contains(entry.Phrase)).Notice ?? "Failed to save #0";

    private void Subscribe(SaveData saveData)
    {
        saveData.onFailedSave += OnFailedSave;
        // Captures the instance subscribed to, so that the handler is removed from that same
        // object when the canvas is destroyed.
        OnDestroyCallback += () => saveData.onFailedSave -= OnFailedSave;
    }

    private void OnFailedSave(Exception failure)
    {
        currentException = failure;
        notifPanel.SceneObject.SetActive(true);
        text.Text = NoticeFor(failure);
        // The previous routine is passed along so that a new failure restarts the countdown:
        // failures at 0 and 6 seconds hide the notice at 16, not at 10.
        corHideNotifPanel = this.RestartCoroutine(HideNotifPanel(), corHideNotifPanel);
    }

    /// <summary>
    /// Answers in the notice itself and leaves the countdown running, so the reply is visible only
    /// for what remains of the ten seconds.
    /// </summary>
    private void ClickNotifPanel()
    {
        try
        {
            Platform.Current.Clipboard.Text =
                $"Message: {currentException?.Message}\nStackTrace: {currentException?.StackTrace}";
            text.Text = "Error is copied";
        }
        catch (Exception)
        {
            // Reached when the clipboard throws; the exception ends here, so a failed copy costs
            // the player nothing but this message.
            text.Text = "Failed to copy";
        }
    }

    private IEnumerator HideNotifPanel()
    {
        yield return Wait.Seconds(SecondsShown);
        notifPanel.SceneObject.SetActive(false);
    }
}
