/// <summary>Tells how full the carried stack is and what it holds, and reveals each kind of stone when first found.</summary>
public sealed class StoneListUISystem(AdvertizementUtility advertizementUtility) : AUISystem<StoneListUIComponent>
{
    /// <summary>
    /// One list, refilled in place and handed out as it is. An open panel has already turned it
    /// into rows, so a refill shows at the next opening.
    /// </summary>
    private readonly List<StoneListCanvas.StoneUIData> stoneInfos = [];
    /// <summary>
    /// Zero until the first capacity event.
    /// </summary>
    private int playerCapacity;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onFirstGetStone += ShowNewStone;
        gameEvent.onSetupStoneList += RebuildStoneList;
        gameEvent.onUpdatePlayerCapacityUI += capacity => playerCapacity = capacity;
        gameEvent.onChangeStoneListCount += ShowCount;
        gameEvent.onHideStoneListPanel += () => component?.canvas.HideStoneListPanel();
    }

    protected override void OnBound(StoneListUIComponent view)
    {
        // The button stays hidden until ShowCount gets its first count.
        view.canvas.HideButton();
        view.canvas.SetupUI(new StoneListCanvas.Callbacks(
            GetStoneList: () => stoneInfos,
            GetMaxCount: () => playerCapacity,
            OnStoneListButtonClicked: () => gameEvent.onHideAllUIPanels?.Invoke(),
            OnStoneListPanelShown: () => OnListShown(view),
            OnStoneListPanelHidden: GiveScreenBack,
            OnStoneListPaneCloseButtonClicked: () => gameEvent.onPlaySE(Resources.UIOKSoundClip, time: 1, isEnforce: true),
            OnNewStonePanelShown: TakeControl,
            OnNewStonePanelHidden: OnRevealHidden,
            OnPlaySENewStone: () => gameEvent.onPlaySE(Resources.newStoneSoundClip)));
    }

    private void ShowCount(int current, int max)
    {
        component?.canvas.UpdateStoneListButton(current, max);
        component?.canvas.ShowButton();
    }

    private void RebuildStoneList(Dictionary<DropItemAttribute, int> carried)
    {
        stoneInfos.Clear();
        foreach (var (kind, count) in carried)
        {
            stoneInfos.Add(Describe(kind, count));
        }
    }

    private void ShowNewStone(DropItemAttribute kind)
    {
        // The check comes before control is taken from the player: without a view there is no OK
        // button to give it back.
        if (component is null)
        {
            return;
        }

        gameEvent.onChangePlayable?.Invoke(false);
        component.canvas.ShowNewStonePanel(Describe(kind, count: 1));
        // TakeControl does not record the open UI, so the reveal and the list each do it
        // themselves; GiveScreenBack clears it for both.
        gameStat.currentOpenUI = component.owner.gameObject;
    }

    private StoneListCanvas.StoneUIData Describe(DropItemAttribute kind, int count)
    {
        // RareOre shows the coin of the current floor group; other kinds get the coal icon, or
        // none while no view is bound.
        var priceIcon = kind.dropItemType == DropItemType.RareOre
            ? gameEvent.getCurrentFloorGroup().CoinCurrency.IconBlackOutline
            : component?.coalIcon;
        return new StoneListCanvas.StoneUIData(kind.attributeImage, kind.price, count, priceIcon);
    }

    private void OnListShown(StoneListUIComponent view)
    {
        // Some UI, perhaps this very list, already holds the screen, so its record is kept and
        // neither the vibration nor the sound is repeated.
        if (gameStat.currentOpenUI is not null)
        {
            return;
        }

        gameStat.currentOpenUI = view.owner.gameObject;
        TakeControl();
        PlayOKSound();
    }

    private void OnRevealHidden()
    {
        // Control is returned before the advertisement is asked for, so play does not depend on
        // how that ends.
        GiveScreenBack();
        advertizementUtility.ShowInterstitial(null, AdTypeDefinition.InstAdTyppe_NewStone);
    }

    private void TakeControl()
    {
        gameEvent.onChangePlayable?.Invoke(false);
        gameEvent.onVibrate?.Invoke(HapticsType.Light);
    }

    private void GiveScreenBack()
    {
        gameEvent.onChangePlayable?.Invoke(true);
        gameEvent.onVibrate?.Invoke(HapticsType.Tiny);
        gameStat.currentOpenUI = null;
    }
}
