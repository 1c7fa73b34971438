/// <summary>
/// The ladder of abilities: bought levels, the next level with its price, the locked levels above it, and a bar
/// across each mine still to clear. It scrolls itself to the level on offer.
/// </summary>
public sealed partial class AbilityPanel : APanel
{
    /// <summary>The share of the viewport's height kept below the level on offer.</summary>
    public float autoScrollOffset = 0.25f;

    public required SceneObject itemPanelsParent;
    public required StackLayout itemPanelsLayoutGroup;
    public required Template<AbilityItemPanel> itemPanelPrefabLocked;
    public required Template<AbilityItemPanel> itemPanelUnlockedPrefab;
    public required Template<AbilityItemPanel_Big> itemPanelBigPrefab;
    public required Template<AbilityItemPanel_LockSeparator> itemLockSeparatorPrefab;
    public required Template<AbilityItemPanel_LockSeparator> itemLockSeparatorUnlockedPrefab;
    public required Picture barImage;
    public required ScrollView scrollRect;
    public required Animator animator;

    /// <summary>
    /// ShowUI replaces both callbacks and a hide keeps them; UpdateUI leaves them as they are.
    /// </summary>
    private Action<string>? OnUpgradeButtonClicked;
    private Action? OnPlaySE_Click;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ShortHideDelay;

    private UiGroup CanvasGroup => UiGroup.Of(SceneObject);

    /// <summary>
    /// When TryShow refuses, neither the callbacks nor the rows change. Otherwise input is switched
    /// on again, because HideUI turns it off.
    /// </summary>
    public void ShowUI(AbilityPanelUIData data, Action<string> onUpgradeButtonClicked, Action onPlaySEClick)
    {
        if (!TryShow())
        {
            return;
        }

        (CanvasGroup.BlocksPointer, CanvasGroup.Interactable) = (true, true);
        (OnUpgradeButtonClicked, OnPlaySE_Click) = (onUpgradeButtonClicked, onPlaySEClick);
        UpdateUI(data);
    }

    /// <summary>
    /// Rebuilds the rows from scratch, then measures them for the bar and the scroll. A call while
    /// the panel is not showing is dropped, so callers need not check first.
    /// </summary>
    public void UpdateUI(AbilityPanelUIData data)
    {
        if (IsShowing)
        {
            SetupBarFillAndScrollViewContent(CreateItemPanels(data.CurrentDisplayLevel, data.Items, data.LockSeparators));
        }
    }

    public void HideUI()
    {
        if (!TryHide())
        {
            return;
        }

        // A tap during the fade reaches no row.
        (CanvasGroup.BlocksPointer, CanvasGroup.Interactable) = (false, false);
    }

    protected override void Deactivate()
    {
        itemPanelsParent.DestroyChildren();
        base.Deactivate();
    }

    public List<(IAbilityItemUIData Data, IAbilityItemPanel View)> CreateItemPanels(
        int currentDisplayLevel, List<AbilityItemUIData> items, List<AbilityLockSeparatorUIData> separators)
    {
        itemPanelsParent.DestroyChildren();
        List<(IAbilityItemUIData, IAbilityItemPanel)> made = [];
        foreach (var item in items)
        {
            // Find takes the first match, so of two separators for one level the second is not
            // drawn, nor is one whose level is missing from the items.
            var separator = separators.Find(candidate => candidate.DisplayLevel == item.DisplayLevel);
            // A bar stands while its level is still ahead, whether the mine is cleared or not, and
            // when its level is next but the mine is not cleared. Take a bar at level 11: at
            // current level 8 it is drawn, at 11 only if still locked, at 12 no more.
            if (separator is not null && (currentDisplayLevel < separator.DisplayLevel
                || (currentDisplayLevel == separator.DisplayLevel && !separator.IsUnlocked)))
            {
                made.Add((separator, CreateLockSeparatorPanel(separator)));
            }

            made.Add((item, CreateItemPanel(item)));
        }

        return made;
    }

    public IAbilityItemPanel CreateLockSeparatorPanel(AbilityLockSeparatorUIData separator)
    {
        var template = separator.IsUnlocked ? itemLockSeparatorUnlockedPrefab : itemLockSeparatorPrefab;
        var view = template.Instantiate(itemPanelsParent);
        view.SetupUI(separator.MineName);
        return view;
    }

    public IAbilityItemPanel CreateItemPanel(AbilityItemUIData item)
    {
        if (item is AbilityItemUIData_Big big)
        {
            var row = itemPanelBigPrefab.Instantiate(itemPanelsParent);
            // The closure keeps this row's own data, so a click reports the ID of the level that
            // the row was drawn for.
            row.SetupUI(big, () => UpgradeAbility(big));
            return row;
        }

        var small = item is AbilityItemUIData_Small { IsUnlocked: true } ? itemPanelUnlockedPrefab : itemPanelPrefabLocked;
        var view = small.Instantiate(itemPanelsParent);
        view.SetupUI(item);
        return view;
    }

    /// <summary>Fills the bar to the middle of the last bought or buyable level, and scrolls that into view.</summary>
    public void SetupBarFillAndScrollViewContent(List<(IAbilityItemUIData Data, IAbilityItemPanel View)> made)
    {
        // With nothing to measure, the bar and the scroll keep their last values, and a total of
        // zero cannot reach the division in SetBarFill.
        if (made.Count == 0)
        {
            return;
        }

        // Take a padding of 20, two bought rows of 100, the big row of 200 and a locked row of
        // 100: total is 520, filled 400 and half 100, so target is 300 and the bar fills 320/520,
        // about 0.62. With the viewport and the scroll view both 400 high, the content goes to 520
        // - 300 - 100 - 200 = -80.
        var bottomPadding = itemPanelsLayoutGroup.Padding.Bottom;
        var (total, filled, half) = (bottomPadding, 0f, 0f);
        foreach (var (data, view) in made)
        {
            var height = view.RectTransform.Height;
            total += height;
            // Lock bars and locked rows count in the total alone. The value of half is
            // overwritten, so it ends as half of the last counted row.
            if (data is AbilityItemUIData_Small { IsUnlocked: true } || view is AbilityItemPanel_Big)
            {
                (filled, half) = (filled + height, height / 2);
            }
        }

        var target = filled - half;
        SetBarFill(bottomPadding + target, total);
        SetupScrollViewContent(total - target - scrollRect.Viewport.Height * autoScrollOffset);
    }

    public void SetBarFill(float target, float total) => barImage.FillAmount = target / total;

    public void SetupScrollViewContent(float position)
    {
        // The content hangs from the middle of the scroll view's own rectangle.
        position += UiRect.Of(scrollRect.SceneObject).Height * -0.5f;
        scrollRect.Content.AnchoredPosition = new Vector2(0, position);
    }

    /// <summary>
    /// Starts the beat and the sound whatever comes of the purchase, and redraws nothing itself; a
    /// new level shows after the next UpdateUI.
    /// </summary>
    public void UpgradeAbility(AbilityItemUIData_Big item)
    {
        animator.Play(UIAnimation.Beat);
        OnPlaySE_Click?.Invoke();
        OnUpgradeButtonClicked?.Invoke(item.ID);
    }
}
