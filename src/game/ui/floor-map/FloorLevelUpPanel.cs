/// <summary>
/// Offers to level up a floor group whose floors are all cleared: its stars now and next, and the rewards. Once the
/// player has said yes, the panel plays the celebration and stays until the scene is rebuilt.
/// </summary>
public sealed partial class FloorLevelUpPanel : APanel
{
    public const float ANIMATION_HIDE_DURATION = 0.44f;

    /// <summary>Seconds that the celebration lasts when its own clip does not say.</summary>
    public const float LEVELED_UP_EFFECT_DURATION = 3;

    /// <summary>The celebration's moment for the level-up sound.</summary>
    public const string EVENT_NAME_SE = "se";

    public required Animator animator;
    public required List<Button> closeButtons;
    public required FloorLevelStarImage currentLevelImage;
    public required FloorLevelStarImage nextLevelImage;
    public required Template leveledUpEffectPanelPrefab;
    public required SceneObject rewardPanelParent;
    public required Template<FloorLevelUpRewardPanel> rewardPanelPrefab;
    public required Button letsGoButton;

    private bool isLevelingUp;
    private Action? OnPlaySE_Click;
    private Action? OnPlaySE_LevelUp;
    private Action? OnLetsGoButtonClicked;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ANIMATION_HIDE_DURATION;

    public void ShowUI(
        FloorLevelUpUIData data, Action? onLetsGoButtonClicked, Action? onPlaySE_Click, Action? onPlaySE_LevelUp)
    {
        if (!TryShow())
        {
            return;
        }

        (OnPlaySE_Click, OnPlaySE_LevelUp, OnLetsGoButtonClicked) = (onPlaySE_Click, onPlaySE_LevelUp, onLetsGoButtonClicked);
        currentLevelImage.SetupUI(data.CurrentLevelDisplay);
        nextLevelImage.SetupUI(data.CurrentLevelDisplay + 1);
        CreateRewardPanels(data.Rewards);
    }

    /// <summary>Refused while the level-up is under way.</summary>
    public void HideUI()
    {
        if (!isLevelingUp)
        {
            TryHide();
        }
    }

    /// <summary>The length of the first clip of the object's animator, if it has one.</summary>
    public static float GetFirstClipLength(SceneObject effect, float defaultValue) =>
        effect.Get<Animator>()?.Clips.FirstOrDefault() is { } clip ? clip.Length : defaultValue;

    public void ClickLetsGoButton()
    {
        if (!IsShowing || isLevelingUp)
        {
            return;
        }

        isLevelingUp = true;
        OnPlaySE_Click?.Invoke();
        letsGoButton.PlayClick();
        var effect = leveledUpEffectPanelPrefab.Instantiate(SceneObject);
        effect.Get<AnimationEventBroadcaster>()?.OnEvent += name =>
        {
            if (name == EVENT_NAME_SE)
            {
                OnPlaySE_LevelUp?.Invoke();
            }
        };
        StartRoutine(FinishLevelUp(GetFirstClipLength(effect, LEVELED_UP_EFFECT_DURATION)));
    }

    public void ClickCloseButton(Button button)
    {
        if (isLevelingUp)
        {
            return;
        }

        button.PlayClick();
        HideUI();
        OnPlaySE_Click?.Invoke();
    }

    public void CreateRewardPanels(List<FloorLevelUpRewardData> rewards)
    {
        rewardPanelParent.DestroyChildren();
        foreach (var reward in rewards)
        {
            rewardPanelPrefab.Instantiate(rewardPanelParent).SetupUI(reward.Icon, reward.Count);
        }
    }

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
        {
            button.Clicked += () => ClickCloseButton(button);
        }

        letsGoButton.Clicked += ClickLetsGoButton;
    }

    private IEnumerator FinishLevelUp(float delay)
    {
        yield return Wait.Seconds(delay);
        HideUI();
        OnLetsGoButtonClicked?.Invoke();
    }
}
