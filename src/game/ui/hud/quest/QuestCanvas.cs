/// <summary>The banner of the current quest, which sends a spray of rewards to the coin counter when cleared.</summary>
public sealed class QuestCanvas : Behaviour
{
    public const int FLYING_COIN_MAX_COUNT = 15;

    /// <summary>A trigger: the quest has been cleared.</summary>
    public const string Completed = "tri_completed";

    private const float LerpDuration = 0.33f;
    private const int SprayedAmount = 100;
    private const string Separator = "/";

    public required Animator questPanelAnimator;
    public required Picture icon;
    public required Label titleText;
    public required Picture fillBar;
    public required Label countText;

    /// <summary>The amount of reward that one flying icon stands for.</summary>
    public int coinPerIcon = 10;

    public required Template coinIconPrefab;
    public required SceneObject coinInitialPos;

    /// <summary>Where the icons fly; without it, to the coin counter.</summary>
    public SceneObject? coinTargetPos;

    /// <summary>Seconds that one icon's whole flight takes.</summary>
    public float coinAnimationDuration = 1;

    /// <summary>The radius of the circle to which the icons first spread.</summary>
    public float coinInitialRadiusPos = 100;

    private Routine? corDelayShow;
    private Routine? corLerpFillBar;
    private Routine? corLerpCountText;

    public void ShowUI(QuestUIData data) => corDelayShow = this.RestartCoroutine(ShowLater(data), corDelayShow);

    public void UpdateUI(QuestUIData data)
    {
        questPanelAnimator.Play(UIAnimation.Beat);
        corLerpFillBar = this.RestartCoroutine(
            LerpUtility.LerpFillBar(fillBar, data.Progress, LerpDuration), corLerpFillBar);
        corLerpCountText = this.RestartCoroutine(
            LerpUtility.LerpIntText(countText, data.currentCount, data.maxCount, Separator, "", LerpDuration),
            corLerpCountText);
    }

    public void ClearUI(QuestUIData data)
    {
        UpdateUI(data);
        questPanelAnimator.SetTrigger(Completed);
        HideUI();
        CreateFlyingRewardIcons(SprayedAmount, data.rewardIcon);
    }

    public void HideUI() => questPanelAnimator.SetBool(UIAnimation.Show, false);

    private IEnumerator ShowLater(QuestUIData data)
    {
        yield return Wait.Seconds(data.delayShow);
        icon.Sprite = data.icon;
        titleText.Text = data.title;
        countText.Text = data.currentCount + Separator + data.maxCount;
        fillBar.FillAmount = data.Progress;
        questPanelAnimator.SetBool(UIAnimation.Show, true);
    }

    private void CreateFlyingRewardIcons(int amount, Sprite? rewardIcon)
    {
        var target = coinTargetPos ?? Stage.Find<CoinCanvas>()?.Icon.SceneObject ?? SceneObject;
        var count = coinPerIcon == 0 ? 0 : Math.Min(amount / coinPerIcon, FLYING_COIN_MAX_COUNT);
        for (var i = 0; i < count; i++)
        {
            var flyer = coinIconPrefab.Instantiate(SceneObject);
            flyer.Get<Picture>()?.Sprite = rewardIcon;
            StartRoutine(FlyingCurrencyAnimator.PlayFlyingAnimations(
                this, flyer, coinInitialPos.Position, coinInitialRadiusPos, i, coinAnimationDuration, target));
        }
    }

    /// <summary>What the banner shows of a quest; it appears <paramref name="delayShow"/> seconds later.</summary>
    public readonly record struct QuestUIData(
        Sprite? icon, string title, int currentCount, int maxCount, float delayShow, Sprite? rewardIcon)
    {
        public float Progress => (float)currentCount / maxCount;
    }
}
