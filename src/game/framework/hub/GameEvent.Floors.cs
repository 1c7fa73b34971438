namespace Quillo;

// Floors, the drill and the way between floors.
public sealed partial class GameEvent
{
    /// <summary>The cells of the floor's main area, where rewarded miners are placed.</summary>
    public Func<List<FloorGridUtility.ProxyCell>> getFloorMainProxyGrid;

    /// <summary>The centre of the floor tile under a world position.</summary>
    public Func<Vector3, Vector3> getFloorTilePos;

    /// <summary>The floor was cleared and its state is to be saved.</summary>
    public Action? onFloorClear;

    /// <summary>The floor that was loaded had been cleared before.</summary>
    public Action? onFloorCleared;

    /// <summary>Whether the floor's coal quota is met.</summary>
    public Func<bool> getIsNormalClear;

    /// <summary>Plays the sequence of leaving the floor, which ends in <see cref="onNextFloor"/>.</summary>
    public Action? onNextFloorEffect;

    /// <summary>Moves to the floor with this id by reloading the scene.</summary>
    public Action<string>? onChangeFloor;

    /// <summary>Each system writes its part of the floor's state into the record.</summary>
    public Action<FloorSaveData>? onSaveFloor;

    /// <summary>Each system reads its part of the floor's state from the record.</summary>
    public Action<FloorSaveData>? onLoadFloor;

    /// <summary>Starts the floors over: no coins and no upgrades.</summary>
    public Action? onLoopFloor;

    /// <summary>Adds delivered coal to the drill fuel tank (tank, amount).</summary>
    public Action<FuelTankComponent, int>? onChargeCoal;

    /// <summary>Tutorial: focuses the drill (with arrow).</summary>
    public Action<bool>? onTutorialLookAtDrill;

    /// <summary>The total coal delivered on the floor.</summary>
    public Func<int> getEverythingDeliverCoalCount;

    /// <summary>Redraws the coal area display.</summary>
    public Action<FuelTankComponent, int>? onUpdateCoalAreaUI;

    /// <summary>Checks whether a floor gift threshold was passed (current coal, max coal).</summary>
    public Action<int, int>? onCheckGiftThreshold;

    /// <summary>Hides the next-floor sign.</summary>
    public Action<NextFloorCanvasComponent>? onHideNextFloorCanvas;

    /// <summary>Shows the sign that leads to the next floor or, at the end of an island, to the map.</summary>
    public Action<NextFloorCanvasComponent, NextFloorCanvasComponent.NextMode>? onShowNextFloorCanvas;

    /// <summary>The definition of the current floor.</summary>
    public Func<FloorDefinition> getCurrentFloorDefinition;

    /// <summary>The floor definition with an id.</summary>
    public Func<string, FloorDefinition> getFloorDefinition;

    /// <summary>The definition of the next floor.</summary>
    public Func<FloorDefinition> getNextFloorDefinition;

    /// <summary>The current floor group.</summary>
    public Func<FloorGroup> getCurrentFloorGroup;

    /// <summary>The index of the current floor group.</summary>
    public Func<int> getCurrentFloorGroupIndex;

    /// <summary>All floor groups.</summary>
    public Func<List<FloorGroup>> getAllFloorGroups;

    /// <summary>The number of cleared floor groups.</summary>
    public Func<int> getClearedFloorGroupCount;

    /// <summary>The index of the current floor within its group.</summary>
    public Func<int> getCurrentFloorIndex;

    /// <summary>Whether a floor id is the last of its group.</summary>
    public Func<string, bool> getIsLastFloorInGroup;

    /// <summary>Whether a floor id is the last floor of all.</summary>
    public Func<string, bool> getIsLastFloor;

    /// <summary>Starts an island over, one level higher, and gives its rewards.</summary>
    public Action<FloorGroup>? onLevelUpFloorGroup;
}
