/// <summary>The panel of the upgrade area: three upgrades and coins for an ad. It leaves the player free to walk.</summary>
public sealed partial class UpgradeCanvas : APanel
{
    public required Canvas canvas;
    public required Animator upgradePanelAnimator;
    public required UiGroup upgradePanelCG;
    public required Button closeButton;
    public required Button rewardCoinButton;
    public required Label rewardCoinText;
    public required Picture rewardCoinIcon;
    public required UpgradeButton upgradeButtonPlayerPickaxe;
    public required UpgradeButton upgradeButtonPlayerCapacity;
    public required UpgradeButton upgradeButtonMinerPickaxe;

    /// <summary>A sibling of the upgrade buttons that a tutorial lays over all but one of them.</summary>
    public required SceneObject upgradeButtonCover;

    public required Template<ParticleEmitter> vfxUpgradeEnergyPrefab;

    /// <summary>Where the energy effect plays, seen from the camera.</summary>
    public Vector3 vfxUpgradeEnergyOffset = new(0, -8, 44);

    /// <summary>
    /// Null until OnStart has run, so its users check for null.
    /// </summary>
    private ParticleEmitter? vfxUpgradeEnergy;

    /// <summary>
    /// SetupUI fills these events, and the click methods read them only when a button is pressed.
    /// </summary>
    private event Action? OnPlayerPickaxeButtonClicked;
    private event Action? OnPlayerCapacityButtonClicked;
    private event Action? OnMinerPickaxeButtonClicked;
    private event Action? OnRewardButtonClicked;
    private event Action? OnCloseButtonClicked;

    protected override Animator PanelAnimator => upgradePanelAnimator;
    protected override float HideDelay => LongHideDelay;

    public static void UpdateButtonUI(UpgradeButton button, ButtonData data)
    {
        button.Button.Interactable = data.IsInteractable;
        button.CoinIcon.Sprite = data.CoinIcon;
        // At the maximum there is no next value or price to show, so the three texts keep what
        // they last held.
        if (!data.IsMax)
        {
            button.ValueBeforeText.Text = ViewBaseCalculator.TranslateShortAmount(data.ValueBefore);
            button.ValueAfterText.Text = ViewBaseCalculator.TranslateShortAmount(data.ValueAfter);
            button.CoinPriceText.Text = ViewBaseCalculator.TranslateShortAmount(data.CoinPrice);
        }

        // IsMax outranks IsInteractable in the look only: a button with both set looks like Max
        // (2) but still takes clicks, because Interactable was set from its own flag above. A
        // default ButtonData gives Disabled (1).
        var look = data.IsMax ? ButtonAnimation.Max
            : data.IsInteractable ? ButtonAnimation.Idle
            : ButtonAnimation.Disabled;
        button.Animator?.SetInteger(UIAnimation.Mode, (int)look);
    }

    /// <summary>
    /// Meant to be called once per panel: the handlers are added to those already there, so after a
    /// second call each click would run both sets.
    /// </summary>
    public void SetupUI(
        Action onPlayerPickaxeButtonClicked,
        Action onPlayerCapacityButtonClicked,
        Action onMinerPickaxeButtonClicked,
        Action onRewardButtonClicked,
        Action onCloseButtonClicked)
    {
        OnPlayerPickaxeButtonClicked += onPlayerPickaxeButtonClicked;
        OnPlayerCapacityButtonClicked += onPlayerCapacityButtonClicked;
        OnMinerPickaxeButtonClicked += onMinerPickaxeButtonClicked;
        OnRewardButtonClicked += onRewardButtonClicked;
        OnCloseButtonClicked += onCloseButtonClicked;
    }

    public void ShowUI(ButtonData pickaxe, ButtonData capacity, ButtonData miner, RewardCoinButtonData rewardCoin)
    {
        // The result is ignored on purpose of the refresh below: a panel that is already showing
        // also gets the new figures. TryShow must come before UpdateUI, which does nothing while
        // PanelObject is inactive.
        TryShow();
        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        SetTakesInput(true);
        UpdateUI(pickaxe, capacity, miner, rewardCoin);
    }

    public void UpdateUI(ButtonData pickaxe, ButtonData capacity, ButtonData miner, RewardCoinButtonData rewardCoin)
    {
        if (!PanelObject.IsActive)
        {
            return;
        }

        UpdateButtonUI(upgradeButtonPlayerPickaxe, pickaxe);
        UpdateButtonUI(upgradeButtonPlayerCapacity, capacity);
        UpdateButtonUI(upgradeButtonMinerPickaxe, miner);
        rewardCoinText.Text = "+" + ViewBaseCalculator.TranslateShortAmount(rewardCoin.Coin);
        rewardCoinIcon.Sprite = rewardCoin.CoinIcon;
        rewardCoinButton.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Beating, rewardCoin.IsBeating);
    }

    public void HideUI()
    {
        // Input is cut off as soon as hiding begins, while the canvas keeps its front sorting
        // order until Deactivate puts the default back.
        if (TryHide())
        {
            SetTakesInput(false);
            vfxUpgradeEnergy?.SceneObject.SetActive(false);
        }
    }

    public void FocusToUpgradeButtonPlayerPickaxe() => FocusOn(upgradeButtonPlayerPickaxe);

    public void FocusToUpgradeButtonPlayerCapacity() => FocusOn(upgradeButtonPlayerCapacity);

    public void FocusToUpgradeButtonMinerPickaxe() => FocusOn(upgradeButtonMinerPickaxe);

    public void RemoveFocusFromUpgradeButtons() => upgradeButtonCover.SetActive(false);

    protected override void OnCreate()
    {
        // The lambdas read the events at click time. Passing an event's value here instead would
        // fix the handlers known at creation and miss those that SetupUI adds later.
        upgradeButtonPlayerPickaxe.Button.Clicked +=
            () => ClickButton(upgradeButtonPlayerPickaxe, OnPlayerPickaxeButtonClicked);
        upgradeButtonPlayerCapacity.Button.Clicked +=
            () => ClickButton(upgradeButtonPlayerCapacity, OnPlayerCapacityButtonClicked);
        upgradeButtonMinerPickaxe.Button.Clicked +=
            () => ClickButton(upgradeButtonMinerPickaxe, OnMinerPickaxeButtonClicked);
        closeButton.Clicked += ClickCloseButton;
        rewardCoinButton.Clicked += ClickRewardCoinButton;
        RemoveFocusFromUpgradeButtons();
    }

    // Not at creation, when the scene's camera may not exist yet.
    protected override void OnStart() => SetupVFXUpgradeEnergy();

    protected override void Deactivate()
    {
        base.Deactivate();
        canvas.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
    }

    private void SetupVFXUpgradeEnergy()
    {
        // The effect hangs from the camera, so the local offset is measured along the camera's own
        // axes and the effect moves with the view.
        vfxUpgradeEnergy = vfxUpgradeEnergyPrefab.Instantiate(Camera.Main?.SceneObject);
        vfxUpgradeEnergy.SceneObject.LocalPosition = vfxUpgradeEnergyOffset;
    }

    /// <summary>
    /// Both flags change together: a hiding panel neither reacts to clicks nor keeps them from what
    /// lies behind it.
    /// </summary>
    private void SetTakesInput(bool takesInput) =>
        upgradePanelCG.Interactable = upgradePanelCG.BlocksPointer = takesInput;

    private void FocusOn(UpgradeButton button)
    {
        // The order of these two moves matters, as later siblings lie on top. With pickaxe,
        // capacity, miner and cover, focusing on capacity gives pickaxe, miner, cover, capacity,
        // so only capacity stays above the cover. Moving the cover first also puts a previously
        // focused button back beneath it.
        upgradeButtonCover.SiblingIndex = int.MaxValue;
        button.Button.SceneObject.SiblingIndex = int.MaxValue;
        upgradeButtonCover.SetActive(true);
    }

    private void ClickButton(UpgradeButton button, Action? onClick)
    {
        button.Button.PlayClick();
        upgradePanelAnimator.Play(UIAnimation.Beat);
        // HideUI switches the effect's object off, so it has to be active again before Play.
        vfxUpgradeEnergy?.SceneObject.SetActive(true);
        vfxUpgradeEnergy?.Play();
        onClick?.Invoke();
        // Any upgrade click ends a tutorial's focus, and the cover goes away only after the
        // handler has run.
        RemoveFocusFromUpgradeButtons();
    }

    private void ClickRewardCoinButton()
    {
        rewardCoinButton.PlayClick();
        upgradePanelAnimator.Play(UIAnimation.Beat);
        // Unlike ClickButton, this leaves the energy effect and the tutorial cover as they are.
        OnRewardButtonClicked?.Invoke();
    }

    private void ClickCloseButton()
    {
        // The handler runs before HideUI, so it is called while this click has not yet begun to
        // hide the panel.
        OnCloseButtonClicked?.Invoke();
        closeButton.PlayClick();
        HideUI();
    }
}
