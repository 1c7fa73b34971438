/// <summary>Offers a field item or a gift. What is free cannot be dismissed, only taken.</summary>
public sealed class FieldItemCanvas : APanel
{
    /// <summary>The animator integer that holds the <see cref="ShowMode"/>.</summary>
    public const string parameter_show_mode = "int_show_mode";

    /// <summary>The looks of the panel.</summary>
    public enum ShowMode
    {
        Default = 0,
        Gift = 1,
    }

    public required Canvas canvas;
    public required Animator panelAnimator;
    public required List<Label> titleTexts;
    public required Picture icon;
    /// <summary>
    /// At most one of these three sub-panels is active at a time, chosen by the runtime type of the
    /// data.
    /// </summary>
    public required FieldItemCanvas_DescPanel descriptionPanel;
    public required FieldItemCanvas_CountPanel countPanel;
    public required FieldItemCanvas_BeforeAfterPanel beforeAfterPanel;
    public required Button bg;
    public required Button closeButton;
    public required Button tokenButton;
    public required Label tokenCostText;
    public required Button freeButton;
    public required Button getButton;
    public required Button rewardFreeButton;
    public required Button rewardX2Button;

    /// <summary>
    /// These callbacks belong to the offer on show. ShowUI replaces them all, and the click
    /// handlers read them at the moment of the click.
    /// </summary>
    private Action? OnTokenButtonClicked;
    private Action? OnFreeButtonClicked;
    private Action? OnGetButtonClicked;
    private Action<Action>? OnRewardFreeButtonClicked;
    private Action<Action>? OnRewardX2ButtonClicked;
    private Action? OnUIHidden;

    protected override Animator PanelAnimator => panelAnimator;
    protected override float HideDelay => ShortHideDelay;

    /// <summary>The two ad actions are given what closes the panel, to call once the ad has paid.</summary>
    public void ShowUI(
        FieldItemUIData data,
        Action onTokenButtonClicked,
        Action onFreeButtonClicked,
        Action onGetButtonClicked,
        Action<Action> onRewardFreeButtonClicked,
        Action<Action> onRewardX2ButtonClicked,
        Action onUIHidden)
    {
        // When TryShow refuses, nothing is changed: the panel keeps its earlier contents and
        // callbacks, and the arguments of this call are dropped, onUIHidden included.
        if (!TryShow())
        {
            return;
        }

        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        SetupPanel(data);
        SetupSubPanel(data);
        SetupFreeOrTokenButton(data);

        OnTokenButtonClicked = onTokenButtonClicked;
        OnFreeButtonClicked = onFreeButtonClicked;
        OnGetButtonClicked = onGetButtonClicked;
        OnRewardFreeButtonClicked = onRewardFreeButtonClicked;
        OnRewardX2ButtonClicked = onRewardX2ButtonClicked;
        OnUIHidden = onUIHidden;
    }

    public void HideUI()
    {
        // A take button, an ad's callback, the background and the close button all end here.
        // OnUIHidden runs only when TryHide succeeds, so a refused hide does not report a closing.
        if (TryHide())
        {
            OnUIHidden?.Invoke();
            closeButton.PlayClick();
        }
    }

    protected override void OnCreate()
    {
        // The handlers are attached here once, not in ShowUI, where each new offer would add them
        // again and one click would run them several times.
        closeButton.Clicked += HideUI;
        bg.Clicked += HideUI;
        tokenButton.Clicked += ClickTokenButton;
        freeButton.Clicked += ClickFreeButton;
        getButton.Clicked += ClickGetButton;
        rewardFreeButton.Clicked += ClickRewardFreeButton;
        rewardX2Button.Clicked += ClickRewardX2Button;
    }

    public void ClickTokenButton() => ClickTakeButton(tokenButton, OnTokenButtonClicked);

    public void ClickFreeButton() => ClickTakeButton(freeButton, OnFreeButtonClicked);

    public void ClickGetButton() => ClickTakeButton(getButton, OnGetButtonClicked);

    public void ClickRewardFreeButton() => ClickAdButton(rewardFreeButton, OnRewardFreeButtonClicked);

    public void ClickRewardX2Button() => ClickAdButton(rewardX2Button, OnRewardX2ButtonClicked);

    /// <summary>
    /// A gift is never priced, whatever its cost: a cost of 3 is priced for a field item but not
    /// for a gift, and a cost of 0 is priced for neither.
    /// </summary>
    private static bool IsPriced(FieldItemUIData data) => data is { IsGift: false, TokenCost: > 0 };

    private void SetupPanel(FieldItemUIData data)
    {
        titleTexts.ForEach(title => title.Text = data.Title);
        icon.Sprite = data.Icon;
        panelAnimator.SetInteger(parameter_show_mode, (int)(data.IsGift ? ShowMode.Gift : ShowMode.Default));
        // HideUI does not check the price itself, so an offer that must be taken relies on both of
        // these ways out being shut.
        bg.Interactable = IsPriced(data);
        closeButton.SceneObject.SetActive(IsPriced(data));
    }

    private void SetupSubPanel(FieldItemUIData data)
    {
        // All three are set on every show, which clears the sub-panel of the previous offer. Data
        // of the plain base type leaves them all off and matches no case below.
        descriptionPanel.SceneObject.SetActive(data is FieldItemUIData_Desc);
        countPanel.SceneObject.SetActive(data is FieldItemUIData_Count);
        beforeAfterPanel.SceneObject.SetActive(data is FieldItemUIData_BeforeAfter);
        switch (data)
        {
            case FieldItemUIData_Desc effect:
                descriptionPanel.Set(effect.desc, effect.bigDesc);
                break;
            case FieldItemUIData_Count amount:
                countPanel.Set(amount.countIcon, amount.count);
                break;
            case FieldItemUIData_BeforeAfter change:
                beforeAfterPanel.Set(change.before, change.after);
                break;
        }
    }

    private void SetupFreeOrTokenButton(FieldItemUIData data)
    {
        // The flags give three sets of buttons: token and rewardFree for a priced item, free alone
        // for an unpriced one, get and rewardX2 for a gift. With a cost of 3 and no gift, IsPriced
        // is true, so the first set shows.
        tokenButton.SceneObject.SetActive(IsPriced(data));
        rewardFreeButton.SceneObject.SetActive(IsPriced(data));
        freeButton.SceneObject.SetActive(!IsPriced(data) && !data.IsGift);
        getButton.SceneObject.SetActive(data.IsGift);
        rewardX2Button.SceneObject.SetActive(data.IsGift);

        tokenCostText.Text = $"{data.TokenCost}";
        tokenButton.SetAffordable(data.CanAfford);
        rewardX2Button.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Beating, data.IsGift);
    }

    private void ClickTakeButton(Button button, Action? take)
    {
        if (IsShowing)
        {
            button.PlayClick();
            // The take runs before HideUI, so its effects are in place when OnUIHidden is called.
            take?.Invoke();
            HideUI();
        }
    }

    private void ClickAdButton(Button button, Action<Action>? watchAd)
    {
        if (IsShowing)
        {
            button.PlayClick();
            // The panel stays open here and closes when the callee invokes HideUI. If it never
            // does, the offer remains and its other buttons still work.
            watchAd?.Invoke(HideUI);
        }
    }
}
