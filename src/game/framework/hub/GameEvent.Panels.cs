namespace Quillo;

// Panels and the buttons that open them.
public sealed partial class GameEvent
{
    /// <summary>Opens the explosive panel from a TNT box.</summary>
    public Action? onShowExplosiveUIFromTNTBox;

    /// <summary>Hides the ability and skin panel.</summary>
    public Action? onHideAbilityAndSkinPanel;

    /// <summary>Shows the new-collection-item panel.</summary>
    public Action<CollectionItem>? onShowNewCollectionItemPanel;

    /// <summary>Hides the collection panel.</summary>
    public Action? onHideCollectionPanel;

    /// <summary>Shows or hides the upgrade arrow on the collection button.</summary>
    public Action<bool>? onUpdateCollectionButtonUpgrdeArrow;

    /// <summary>Shows the explosive button with a count.</summary>
    public Action<int>? onShowExplosiveUI;

    /// <summary>Updates the explosive count shown.</summary>
    public Action<int>? onUpdateExplosiveUI;

    /// <summary>Enables the explosive button (count).</summary>
    public Action<int>? onEnableExplosiveButton;

    /// <summary>Disables the explosive button.</summary>
    public Action? onDisableExplosiveButton;

    /// <summary>Hides the add-explosive panel.</summary>
    public Action? onHideAddExplosivePanel;

    /// <summary>Shows the add-explosive panel (count).</summary>
    public Action<int>? onShowExplosiveAddPanel;

    /// <summary>Shows the field item panel (field item, show parameter, index).</summary>
    public Action<FieldItemComponent, FieldItemUIShowParameter, int>? onShowFieldItemUI;

    /// <summary>Shows the floor map.</summary>
    public Action? onShowFloorMap;

    /// <summary>Hides the floor map.</summary>
    public Action? onHideFloorMap;

    /// <summary>Hides the mission panel.</summary>
    public Action? onHideMissionPanel;

    /// <summary>Shows the mission button if the quest with this index unlocks it.</summary>
    public Action<int>? onTryShowMissionButton;

    /// <summary>Shows the red badge on the mission button.</summary>
    public Action? onShowRedBadgeMissionButton;

    /// <summary>Shows the operator present button with its presents.</summary>
    public Action<List<OperatorPresentCanvas.OperatorPresentUIData>>? onShowOperatorPresentButton;

    /// <summary>Hides the operator present panel.</summary>
    public Action? onHideOperatorPresentPanel;

    /// <summary>Hides the settings panel.</summary>
    public Action? onHideSettingPanel;

    /// <summary>A stone kind was obtained for the first time (show the new-stone panel).</summary>
    public Action<DropItemAttribute>? onFirstGetStone;

    /// <summary>Shows the stone list.</summary>
    public Action? onShowStoneListUI;

    /// <summary>Fills the stone list from held counts per kind.</summary>
    public Action<Dictionary<DropItemAttribute, int>>? onSetupStoneList;

    /// <summary>Hides the stone list panel.</summary>
    public Action? onHideStoneListPanel;

    /// <summary>Sets which coin currency the upgrade panel uses.</summary>
    public Action<CurrencyDefinition>? onUpgradeUISetCoinCurrency;

    /// <summary>Upgrades the player pickaxe at once.</summary>
    public Action? onInstantUpgradePlayerPickaxe;

    /// <summary>Upgrades the player capacity at once.</summary>
    public Action? onInstantUpgradePlayerCapacity;

    /// <summary>Upgrades the miner pickaxe at once.</summary>
    public Action? onInstantUpgradeMinerPickaxe;

    /// <summary>Opens the upgrade panel.</summary>
    public Action? onShowUpgradePanel;

    /// <summary>Closes the upgrade panel.</summary>
    public Action? onHideUpgradePanel;

    /// <summary>Tutorial: focuses the player-pickaxe upgrade button.</summary>
    public Action? onUpgradeCanvasFocusToUpgradeButtonPlayerPickaxe;

    /// <summary>The coins that come with an interstitial (currency, amount).</summary>
    public Func<(CurrencyDefinition, int)> onGetInterstitialRewardCoin;

    /// <summary>Closes every panel.</summary>
    public Action? onHideAllUIPanels;
}
