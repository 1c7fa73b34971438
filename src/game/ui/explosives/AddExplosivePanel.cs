/// <summary>Sells TNT for a price or for an ad, and stays open for more.</summary>
public sealed class AddExplosivePanel : APanel
{
    /// <summary>The state in which the panel answers a purchase.</summary>
    public const string Hot = "hot";

    public required Canvas canvas;
    public required Animator animator;
    public required Button addButton;
    public required Button rewardButton;
    public required Button closeButton;
    public required Button bgButton;
    public required Label countBeforeText;
    public required Label countAfterText;
    public required Label costText;

    private Func<bool>? GetCanBuyExplosive;
    private Func<int>? GetExplosiveCount;
    private Action? OnClickAddButton;
    private Action<Action>? OnClickRewardButton;
    private Action? OnPlaySE;
    private Action? OnHidden;

    protected override Animator PanelAnimator => animator;
    protected override float HideDelay => LongHideDelay;

    /// <summary>
    /// False until SetupUI has supplied the check, so the add button buys nothing before then.
    /// </summary>
    private bool CanBuy => GetCanBuyExplosive?.Invoke() ?? false;

    public void SetupUI(
        int explosiveCost,
        Func<bool> getCanBuyExplosive,
        Func<int> getExplosiveCount,
        Action onClickAddButton,
        Action<Action> onClickRewardButton,
        Action onPlaySE,
        Action onHidden)
    {
        // The price is written only here; showing the panel again refreshes the counts but not the
        // cost.
        costText.Text = $"{explosiveCost}";
        GetCanBuyExplosive = getCanBuyExplosive;
        GetExplosiveCount = getExplosiveCount;
        OnClickAddButton = onClickAddButton;
        OnClickRewardButton = onClickRewardButton;
        OnPlaySE = onPlaySE;
        OnHidden = onHidden;
    }

    public void ShowUI()
    {
        if (TryShow())
        {
            OnPlaySE?.Invoke();
            // HideUI does not undo this. The canvas stays in front until Deactivate puts the
            // default order back.
            canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
            UpdateCountTexts();
            UpdateAddButtonAnimation();
        }
    }

    public void HideUI()
    {
        // The callback and the sound belong to a hide that was accepted. The close button and the
        // background share this handler, and a tap that TryHide refuses stays silent.
        if (TryHide())
        {
            OnHidden?.Invoke();
            OnPlaySE?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += HideUI;
        bgButton.Clicked += HideUI;
        addButton.Clicked += ClickButton;
        rewardButton.Clicked += ClickRewardButton;
    }

    protected override void Deactivate()
    {
        canvas.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        base.Deactivate();
    }

    private void UpdateCountTexts()
    {
        // Without a getter the pattern does not match and both labels keep their text. With 3 held
        // they read 3 and 4.
        if (GetExplosiveCount?.Invoke() is { } count)
        {
            countBeforeText.Text = $"{count}";
            countAfterText.Text = $"{count + 1}";
        }
    }

    private void UpdateAddButtonAnimation() =>
        addButton.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Enabled, CanBuy);

    private void ClickButton()
    {
        // Checked again at the tap, because the Enabled bool only drives the animator and does not
        // stop the button.
        if (!CanBuy)
        {
            return;
        }

        animator.Play(Hot);
        addButton.PlayClick();
        // The purchase comes before the labels are read again: if it takes the count from 2 to 3,
        // they change from 2 and 3 to 3 and 4. The button's look is refreshed too, since paying
        // may leave too little for another.
        OnClickAddButton?.Invoke();
        OnPlaySE?.Invoke();
        UpdateCountTexts();
        UpdateAddButtonAnimation();
    }

    private void ClickRewardButton()
    {
        animator.Play(Hot);
        rewardButton.PlayClick();
        // The count is not read again here. UpdateCountTexts is handed over instead, for the
        // receiver to call once the TNT has been added. CanBuy is not asked, as this way is not
        // paid for with the price.
        OnClickRewardButton?.Invoke(UpdateCountTexts);
        OnPlaySE?.Invoke();
    }
}
