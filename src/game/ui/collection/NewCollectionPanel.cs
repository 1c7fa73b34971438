/// <summary>
/// The reveal of an item won from a chest: NEW for a first copy, otherwise a count that steps up to include the new
/// one. It has no showing flag: a second reveal refreshes the first in place.
/// </summary>
public sealed class NewCollectionPanel : Behaviour, IAnimationEventReceiver
{
    public const float DELAY_PLAY_BEAT_COUNT_TEXT = 2.3f;
    public const float DELAY_SET_COUNT_TEXT = 2.5f;

    private const float HideDelay = 0.88f;

    public required Animator animator;
    public required Picture icon;

    /// <summary>The treasure's name, if the view shows it.</summary>
    public Label? nameText;

    public required SceneObject newText;
    public required CountPanel countPanel;
    public required Label effectDescText;
    public required Label effectValueText;
    public required Button okButton;
    public required Button rewardButton;

    private Action? OnOkButtonClicked;
    private Action? OnPlaySENewCollection;
    private Action? OnRewardButtonClicked;
    private Routine? deactivation;

    // Off from hiding to the next show, so that a tap during the fade cannot claim the reward twice.
    private bool takesTaps;

    public void SetupUI(Action onOkButtonClicked, Action onPlaySENewCollection)
    {
        OnOkButtonClicked += onOkButtonClicked;
        OnPlaySENewCollection += onPlaySENewCollection;
    }

    public void ShowUI(CollectionCanvas.CollectionUIData data, Action onRewardButtonClicked)
    {
        SceneObject.SetActive(true);
        deactivation?.Stop();
        icon.Sprite = data.Icon;
        nameText?.Text = data.DisplayName;
        DisplayNewTextOrCount(data, newText, countPanel);
        effectDescText.Text = data.Desc;
        effectValueText.Text = data.Display(data.InitialValue);
        animator.SetBool(UIAnimation.Show, true);
        OnRewardButtonClicked = onRewardButtonClicked;
        takesTaps = true;
    }

    public void DisplayNewTextOrCount(CollectionCanvas.CollectionUIData data, SceneObject newLabel, CountPanel count)
    {
        var isFirstCopy = data.CurrentLevel == 1 && data.CurrentCount == 0;
        newLabel.SetActive(isFirstCopy);
        count.animator.SceneObject.SetActive(!isFirstCopy);
        if (isFirstCopy)
        {
            return;
        }

        // The count as it read before this copy, and then with it.
        ShowCount(count, data.CurrentCountDisplay - 1, data.MaxCountDisplay);
        StartRoutine(Delay(DELAY_PLAY_BEAT_COUNT_TEXT, () => count.animator.Play(UIAnimation.Beat)));
        StartRoutine(Delay(DELAY_SET_COUNT_TEXT, () => ShowCount(count, data.CurrentCountDisplay, data.MaxCountDisplay)));
    }

    public void HideUI()
    {
        takesTaps = false;
        animator.SetBool(UIAnimation.Show, false);
        deactivation = this.RestartCoroutine(Delay(HideDelay, () => SceneObject.SetActive(false)), deactivation);
    }

    public void ClickOkButton()
    {
        if (!takesTaps)
        {
            return;
        }

        OnOkButtonClicked?.Invoke();
        okButton.PlayClick();
        HideUI();
    }

    public void ClickRewardButton()
    {
        if (!takesTaps)
        {
            return;
        }

        OnRewardButtonClicked?.Invoke();
        rewardButton.PlayClick();
        HideUI();
    }

    /// <summary>Played by the show animation.</summary>
    public void PlaySE() => OnPlaySENewCollection?.Invoke();

    public void OnAnimationEvent(string name, string text)
    {
        if (name == nameof(PlaySE))
        {
            PlaySE();
        }
    }

    /// <summary>Waits some seconds of game time, then runs an action.</summary>
    public static IEnumerator Delay(float seconds, Action action) => CoroutineUtility.Delay(seconds, action);

    protected override void OnCreate()
    {
        okButton.Clicked += ClickOkButton;
        rewardButton.Clicked += ClickRewardButton;
    }

    private static void ShowCount(CountPanel count, int held, int needed)
    {
        count.text.Text = $"{held}/{needed}";
        count.fill.FillAmount = (float)held / needed;
    }

    /// <summary>The count bar of the reveal.</summary>
    /// <param name="animator">The bar's own; the bar is this animator's object.</param>
    public sealed record CountPanel(Animator animator, Label text, Picture fill);
}
