namespace Quillo;

// Abilities, upgrades, the collection and presents.
public sealed partial class GameEvent
{
    /// <summary>Buys the next ability level (pays potions, applies buffs).</summary>
    public Action? onBuyNextAbility;

    /// <summary>Re-applies the buffs of all owned ability levels.</summary>
    public Action? onAllCurrentApplyAbilitiesBuff;

    /// <summary>The potion price of the next ability level.</summary>
    public Func<int> getNextAbilityPotionPrice;

    /// <summary>The rungs of the ability ladder around the current level (level, ability).</summary>
    public Func<List<(int, AbilityAttribute)>> getAbilityAttributesAroundCurrentLevel;

    /// <summary>Whether the ability level is below the limit unlocked by cleared floor groups.</summary>
    public Func<bool> getIsCurrentLevelBelowUnlockLimit;

    /// <summary>Whether the next ability level can be bought now.</summary>
    public Func<bool> isNextAbilityBuyable;

    /// <summary>Adds a collection item to the collection holder.</summary>
    public Action<CollectionItem, CollectionHolderComponent>? onAddCollectionItemToHolder;

    /// <summary>The collection items owned.</summary>
    public Func<List<CollectionItem>> getCurrentCollectionItems;

    /// <summary>Whether some owned collection item can be upgraded.</summary>
    public Func<bool> getHasUpgradableCollectionItem;

    /// <summary>Applies the collection buffs to the player.</summary>
    public Action? onApplyPlayerCollecionBuffs;

    /// <summary>Saves the collection holder.</summary>
    public Action? onSaveCollectionHolder;

    /// <summary>Grants an operator present (id).</summary>
    public Action<string>? onApplyOperatorPresent;

    /// <summary>Debug menu: gets a random collection item.</summary>
    public Action? onDebugGetRandomCollectionItem;

    /// <summary>Grants a bonus copy of a collection item (after a rewarded ad).</summary>
    public Action<CollectionItem>? onRewardBonusCollectionItem;

    /// <summary>The player got an upgrade of a type.</summary>
    public Action<UpgradeType>? onUpgradedPlayer;

    /// <summary>Redraws the upgrade panel.</summary>
    public Action? onUpdateUpgradeUI;

    /// <summary>A storage was upgraded.</summary>
    public Action<StorageComponent>? onUpgradedStorage;

    /// <summary>An upgrade's button was pressed.</summary>
    public Action<UpgradeType>? onUpgradeButtonClicked;

    /// <summary>Applies one level of an upgrade without payment.</summary>
    public Action<UpgradeType>? onForceUpgrade;

    /// <summary>Tutorial: focuses the upgrade area (with arrow).</summary>
    public Action<bool>? OnTutorialLookAtUpgradeArea;
}
