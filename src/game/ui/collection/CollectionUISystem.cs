/*
 * Joins the collection's views to the game: the canvas gets callbacks when the view is bound, and
 * game events reach the canvas through the handlers added in SetupEvents. Views work on
 * CollectionUIData, a snapshot of an item, so a tap comes back as data and the live item is looked
 * up again by its id. The list of new items is shared state: a reveal adds to it, the conversions
 * read it to mark cells, and closing the book empties it. The book and the reveal also share
 * gameStat.currentOpenUI, which is taken on opening and set to null on hiding.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Shows the player's collection in the book, levels items up from spare copies, and reveals each item won from a
/// chest, with a second copy on offer for an ad.
/// </summary>
public sealed class CollectionUISystem(CollectionSaveData saveData, AdvertizementUtility advertizementUtility)
    : AUISystem<CollectionUIComponent>
{
    /// <summary>Items revealed while the book was last closed that the collection did not hold yet.</summary>
    private List<CollectionItem> newCollectionItems = [];

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowNewCollectionItemPanel += ShowNewCollectionItemPanel;
        gameEvent.onHideCollectionPanel += HideCollectionPanel;
        gameEvent.onUpdateCollectionButtonUpgrdeArrow += UpdateCollectionButtonUpgradeArrow;
    }

    /// <summary>
    /// The arguments are positional, so their order must follow the constructor of
    /// CollectionUIData. Level, count and the three buff values are read at this moment; after a
    /// level-up the item has to be converted again for the views to show it.
    /// </summary>
    public static CollectionCanvas.CollectionUIData ConvertCollectionItemToCollectionUIData(
        CollectionItem item, bool isNew) => new(
        item.id,
        item.displayName,
        item.icon,
        item.desc,
        item.currentLevel,
        item.currentCount,
        item.MaxCount,
        item.buff.GetInitialValue(),
        item.buff.GetValueNow(item.currentLevel),
        item.buff.GetValueAfterUpgrade(item.currentLevel),
        item.buff.ValueDisplayTemplate,
        isNew,
        item.CanUpgrade());

    public static List<CollectionCanvas.CollectionUIData> ConvertCollectionItemsToCollectionUIData(
        List<CollectionItem> items, List<CollectionItem> newItems) =>
        [.. items.Select(item => ConvertCollectionItemToCollectionUIData(item, newItems.Contains(item)))];

    protected override void OnBound(CollectionUIComponent view) => Setup(view);

    private void Setup(CollectionUIComponent view)
    {
        view.canvas.SetupUI(new CollectionCanvas.Callbacks(
            GetCollection: GetCurrentCollectionUIDataList,
            GetNewCollectionUIData: GetCurrentCollectionUIData,
            OnUpgrade: OnClickedUpgradeButton,
            OnCollectionButtonClicked: OnCollectionButtonClicked,
            OnCollectionPanelShown: OnCollectionPanelShown,
            OnCollectionPanelHidden: OnCollectionPanelHidden,
            OnCollectionPanelCloseButtonClicked: PlayOKSound,
            OnCollectionDetailPanelShown: PlayOKSound,
            OnCollectionDetailPanelHidden: PlayOKSound,
            OnNewCollectionPanelHidden: OnNewCollectionPanelHidden,
            OnPlaySENewCollection: PlaySENewCollection));
        // This decides only the state at binding. A player who starts with an empty collection
        // gets the button later, when the first reveal is hidden.
        if (saveData.items.Count > 0)
        {
            ShowButtonUI();
        }
        else
        {
            HideButtonUI();
        }
    }

    private void ShowButtonUI() => component?.canvas.ShowCollectionButton();

    private void HideButtonUI() => component?.canvas.HideCollectionButton();

    /// <summary>The player's items; none when there is no holder to ask.</summary>
    private List<CollectionItem> CurrentItems() => gameEvent.getCurrentCollectionItems?.Invoke() ?? [];

    private List<CollectionCanvas.CollectionUIData> GetCurrentCollectionUIDataList() =>
        ConvertCollectionItemsToCollectionUIData(CurrentItems(), newCollectionItems);

    /// <summary>
    /// Gives a fresh snapshot of the same item, for example after an upgrade has raised its level.
    /// If the id is not among the owned items, the caller gets its own data back unchanged.
    /// </summary>
    private CollectionCanvas.CollectionUIData GetCurrentCollectionUIData(CollectionCanvas.CollectionUIData data) =>
        TryGetItem(data, out var item)
            ? ConvertCollectionItemToCollectionUIData(item, newCollectionItems.Contains(item))
            : data;

    private bool TryGetItem(CollectionCanvas.CollectionUIData data, [NotNullWhen(true)] out CollectionItem? item) =>
        CurrentItems().TryFind(owned => string.Equals(owned.id, data.ID, StringComparison.Ordinal), out item);

    /// <summary>
    /// Uses the equality of CollectionItem itself, whereas TryGetItem compares ids.
    /// </summary>
    private bool HasItem(CollectionItem item) => CurrentItems().Contains(item);

    /// <summary>
    /// Expects an item that can be upgraded and does not test it here; the detail panel keeps to
    /// this by giving its button a listener only when IsUpgradable is true. An id that is not owned
    /// ends the call with nothing changed or saved.
    /// </summary>
    private void OnClickedUpgradeButton(CollectionCanvas.CollectionUIData data)
    {
        if (!TryGetItem(data, out var item))
        {
            return;
        }

        // The level goes up first, so that the arrow, the buffs and the save that follow all work
        // from the new level. With no one to answer getHasUpgradableCollectionItem, the arrow
        // keeps its present state.
        item.IncrementLevel();
        if (gameEvent.getHasUpgradableCollectionItem is { } hasUpgradable)
        {
            UpdateCollectionButtonUpgradeArrow(hasUpgradable());
        }

        gameEvent.onApplyCurrentUpgradesAndCollectionBuffs?.Invoke();
        gameEvent.onSaveCollectionHolder?.Invoke();
    }

    private void UpdateCollectionButtonUpgradeArrow(bool canUpgrade)
    {
        if (canUpgrade)
        {
            component?.canvas.ShowUpgradeArrow();
        }
        else
        {
            component?.canvas.HideUpgradeArrow();
        }
    }

    private void OnCollectionButtonClicked()
    {
        PlayOKSound();
        gameEvent.onHideAllUIPanels?.Invoke();
    }

    private void OnCollectionPanelShown()
    {
        // Opened over another panel, the book leaves the screen as that one arranged it.
        if (gameStat.currentOpenUI is not null)
        {
            return;
        }

        gameStat.currentOpenUI = component?.owner.gameObject;
        BeginModal(CurrencySystem.ShowCurrencyUIsMode.None);
        gameEvent.onVibrate?.Invoke(HapticsType.Light);
    }

    private void OnCollectionPanelHidden()
    {
        // The new marks last until the book closes, so refreshing its cells while it is open keeps
        // them. The next opening starts with none, apart from items revealed in between.
        newCollectionItems = [];
        OnAnyUIHidden();
    }

    /// <summary>
    /// Common end of the book and the reveal. Setting currentOpenUI to null matters for the next
    /// opening, because OnCollectionPanelShown skips the modal and the vibration while it holds
    /// something.
    /// </summary>
    private void OnAnyUIHidden()
    {
        EndModal();
        gameEvent.onVibrate?.Invoke(HapticsType.Tiny);
        gameStat.currentOpenUI = null;
    }

    private void HideCollectionPanel() => component?.canvas.HideCollectionPanel();

    private void ShowNewCollectionItemPanel(CollectionItem item)
    {
        if (component is null)
        {
            return;
        }

        // The data is built before the item joins the list below, so the first reveal of an item
        // carries IsNew as false. The reveal's own NEW label does not use that flag; it goes by
        // level 1 with a count of 0.
        var data = ConvertCollectionItemToCollectionUIData(item, newCollectionItems.Contains(item));
        component.canvas.ShowNewCollectionPanel(data, () => ShowAdsThenGiveItem(item));
        gameEvent.onChangePlayable?.Invoke(false);
        gameStat.currentOpenUI = component.owner.gameObject;
        // The event must be raised before the item enters the collection. If the item were already
        // held, it would not be listed and its cell in the book would get no new mark.
        if (!HasItem(item))
        {
            newCollectionItems.Add(item);
        }
    }

    private void OnNewCollectionPanelHidden()
    {
        OnAnyUIHidden();
        ShowButtonUI();
        gameEvent.onRequestReview?.Invoke();
    }

    private void ShowAdsThenGiveItem(CollectionItem item)
    {
        // The reveal's reward button calls this instead of the OK callback, so the closing steps
        // are run here, before the ad is requested. The bonus copy and the two reports are left to
        // the callback handed to ShowRewardAd.
        OnNewCollectionPanelHidden();
        advertizementUtility.ShowRewardAd(() =>
        {
            gameEvent.onRewardBonusCollectionItem?.Invoke(item);
            gameEvent.onWatchedAds?.Invoke();
            gameEvent.onGameAnalyticsEventRewardAds_DoubleCollectionItem?.Invoke(item.id);
        }, AdTypeDefinition.RewardAdType_CollectionItem_Double);
    }

    private void PlaySENewCollection() => gameEvent.onPlaySE(Resources.newCollectionSoundClip);
}
