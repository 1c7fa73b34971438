public sealed partial class AbilityPanel
{
    /// <summary>How special a level of the ladder looks.</summary>
    public enum AbilityRarity
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Mythic = 3,
    }

    /// <summary>Whatever stands in the ladder: a level or a lock separator.</summary>
    public interface IAbilityItemUIData;

    /// <summary>What the ladder shows.</summary>
    /// <param name="CurrentDisplayLevel">The number of the next level to buy.</param>
    /// <param name="Items">The levels in ladder order.</param>
    public sealed record AbilityPanelUIData(
        int CurrentDisplayLevel, List<AbilityItemUIData> Items, List<AbilityLockSeparatorUIData> LockSeparators);

    /// <summary>One level of the ladder.</summary>
    /// <param name="ID">The ability that the level raises.</param>
    /// <param name="DisplayLevel">Counted from 1.</param>
    /// <param name="IncreasePercentage">What the level adds to its ability, in percent.</param>
    public abstract record AbilityItemUIData(
        string ID, int DisplayLevel, AbilityRarity Rarity, string Title, int IncreasePercentage, Sprite? Icon)
        : IAbilityItemUIData;

    /// <summary>A level that is bought, or not yet on offer.</summary>
    public sealed record AbilityItemUIData_Small(
        string ID, int DisplayLevel, AbilityRarity Rarity, string Title, int IncreasePercentage, Sprite? Icon,
        bool IsUnlocked)
        : AbilityItemUIData(ID, DisplayLevel, Rarity, Title, IncreasePercentage, Icon);

    /// <summary>The next level to buy.</summary>
    /// <param name="Price">In potions.</param>
    public sealed record AbilityItemUIData_Big(
        string ID, int DisplayLevel, AbilityRarity Rarity, string Title, int IncreasePercentage, Sprite? Icon,
        int Price, bool HasEnoughPotion)
        : AbilityItemUIData(ID, DisplayLevel, Rarity, Title, IncreasePercentage, Icon);

    /// <summary>The bar across the ladder before the first level that clearing a mine opens.</summary>
    /// <param name="DisplayLevel">The first level that it locks.</param>
    /// <param name="IsUnlocked">The mine is cleared.</param>
    public sealed record AbilityLockSeparatorUIData(int DisplayLevel, string MineName, bool IsUnlocked)
        : IAbilityItemUIData;
}
