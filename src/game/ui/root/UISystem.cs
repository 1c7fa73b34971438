/// <summary>The root of the user interface: it owns the joystick, and closes whichever modal panel is open.</summary>
public sealed class UISystem : AGameSystemAndManagers, IUpdateSystem, ISystemUseSaveData
{
    /// <summary>The HUD, and panels that are closed.</summary>
    public const int SORTING_ORDER_DEFAULT = 0;

    /// <summary>An open panel.</summary>
    public const int SORTING_ORDER_FRONT = 8;

    /// <summary>The currency counters, which stay in sight over an open panel.</summary>
    public const int SORTING_ORDER_MOST_FRONT = 9;

    public readonly AllCanvases canvases;

    public UISystem(AllCanvases canvases)
    {
        this.canvases = canvases;
        SetupSubManagers([new VirtualPadUIManager(canvases.virtualPadUI)]);
    }

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onHideAllUIPanels += HideAllUIPanels;
    }

    public void OnUpdate(float deltaTime) => SubSystemUpdate(deltaTime);

    public void Save()
    {
    }

    public void Load() => SubSystemLoad();

    private void HideAllUIPanels()
    {
        gameEvent.onHideSettingPanel?.Invoke();
        gameEvent.onHideStoneListPanel?.Invoke();
        gameEvent.onHideCollectionPanel?.Invoke();
        gameEvent.onHideAddExplosivePanel?.Invoke();
        gameEvent.onHideUpgradePanel?.Invoke();
        gameEvent.onHideFloorMap?.Invoke();
        gameEvent.onHideMissionPanel?.Invoke();
        gameEvent.onHideShopPanel?.Invoke();
        gameEvent.onHideSalePanel?.Invoke();
        gameEvent.onHideAbilityAndSkinPanel?.Invoke();
        gameEvent.onHideOperatorPresentPanel?.Invoke();
    }
}
