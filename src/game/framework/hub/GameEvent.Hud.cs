namespace Quillo;

// Counters, banners, markers and hints over the mine.
public sealed partial class GameEvent
{
    /// <summary>The location component with a location id.</summary>
    public Func<LocationComponent.LocationID, LocationComponent?> GetLocationByID;

    /// <summary>Shows the map icon of a location.</summary>
    public Action<LocationComponent.LocationID>? onShowLocationIcon;

    /// <summary>Hides the map icon of a location.</summary>
    public Action<LocationComponent.LocationID>? onHideLocationIcon;

    /// <summary>Creates the icon of a location.</summary>
    public Action<LocationComponent>? onMakeLocationIcon;

    /// <summary>Destroys the icon of a location.</summary>
    public Action<LocationComponent>? onDestroyLocationIcon;

    /// <summary>Shows all location icons.</summary>
    public Action? onForceShowAllLocationIcons;

    /// <summary>Hides all location icons.</summary>
    public Action? onForceHideAllLocationIcons;

    /// <summary>Shows the tutorial arrow from one object to another.</summary>
    public Action<SceneObject, SceneObject>? onGenerateTutorialArrow;

    /// <summary>Removes the tutorial arrow.</summary>
    public Action? onRemoveTutorialArrow;

    /// <summary>Shows the coin panel if there are coin balances.</summary>
    public Action<List<(CurrencyDefinition, int)>>? onShowCoinUIPanelIfHasSaveData;

    /// <summary>Hides the coin panel.</summary>
    public Action? onHideCoinUIPanel;

    /// <summary>Sets which coin currency the coin panel shows (the floor group's coin).</summary>
    public Action<CurrencyDefinition>? onSetCurrencyCoinUI;

    /// <summary>The come-here button was pressed (miners gather at the player).</summary>
    public Action? onClickedComeHereButton;

    /// <summary>Shows the come-here button.</summary>
    public Action? onShowComeHereUI;

    /// <summary>Remembers that a miner was assigned once.</summary>
    public Action? onSetHasAssignedMinerOnce;

    /// <summary>Updates the drill fuel bar (current, max, total delivered count).</summary>
    public Action<int, int, int>? onChangeDrillBarAmount;

    /// <summary>The drill burns fuel (amount, seconds).</summary>
    public Action<int, float>? onUseFuelEffect;

    /// <summary>Shows a pop-up message.</summary>
    public Action<PopUpCanvas.Parameter>? onShowPopUpUI;

    /// <summary>Shows the potion panel if there are potion balances.</summary>
    public Action<List<(CurrencyDefinition, int)>>? onShowPotionUIPanelIfHasSaveData;

    /// <summary>Hides the potion panel.</summary>
    public Action? onHidePotionUIPanel;

    /// <summary>Shows the tutorial quest banner (definition, progress).</summary>
    public Action<AMissionDefinition, AMissionSaveData>? onShowQuestUI;

    /// <summary>Updates the tutorial quest banner.</summary>
    public Action<AMissionDefinition, AMissionSaveData>? onUpdateQuestUI;

    /// <summary>Shows the tutorial quest as cleared.</summary>
    public Action<AMissionDefinition, AMissionSaveData>? onClearQuestUI;

    /// <summary>Hides the tutorial quest banner.</summary>
    public Action? onHideQuestUI;

    /// <summary>Updates the carried-stones counter (current, max).</summary>
    public Action<int, int>? onChangeStoneListCount;

    /// <summary>Hides the swipe-to-move hint.</summary>
    public Action? onHideSwipeToMoveUI;

    /// <summary>Shows an effect timer (id, time, sprite).</summary>
    public Action<string, float, Sprite?>? onShowTimerUI;

    /// <summary>Adds time to an effect timer (id, seconds).</summary>
    public Action<string, float>? onAddTimerUI;

    /// <summary>Finishes an effect timer (id).</summary>
    public Action<string>? onFinishTimerUI;

    /// <summary>Stops an effect timer's countdown (id).</summary>
    public Action<string>? onStopCountDownUI;

    /// <summary>Sets an effect timer to a new time (id, seconds).</summary>
    public Action<string, float>? onOverrideTimerUI;

    /// <summary>Shows the token panel if there are token balances.</summary>
    public Action<List<(CurrencyDefinition, int)>>? onShowTokenUIPanelIfHasSaveData;

    /// <summary>Hides the token panel.</summary>
    public Action? onHideTokenUIPanel;
}
